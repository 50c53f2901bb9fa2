using System.Globalization;

namespace Padlocks.Game;

/// <summary>
/// Turns level numbers into level, board and key records read from the packaged data folder.
/// A file that is missing, empty or malformed gives no record; nothing here throws.
/// </summary>
public sealed partial class GameModel
{
    private const string LevelFilePrefix = "LevelDatas/LevelData_";
    private const string BoardFilePrefix = "BoardData/Board_";
    private const string KeyFilePrefix = "KeyData/KeyData_";
    private const string JsonExtension = ".json";

    private readonly int jsonSize = 1;
    private readonly int maxLevel = 24;
    private readonly int loopLevel = 10;
    private WrapperLevelData? _levelData;

    /// <summary>The last level record that loaded without an error, none included.</summary>
    internal WrapperLevelData? LastLevelData => _levelData;

    /// <summary>
    /// The record number a level plays: its own up to the last record, then a loop over the
    /// records from the loop start to the last, so the loop start is replayed after the last.
    /// </summary>
    public int GetJsonLevel(int level)
    {
        if (level <= maxLevel)
        {
            return level;
        }

        var remainder = (level - maxLevel) % (maxLevel - loopLevel);
        return remainder == 0 ? maxLevel : loopLevel + remainder - 1;
    }

    /// <summary>The level file's name in the data folder, without extension, after the level loop.</summary>
    public string GetLevelDataFileName(int levelID)
    {
        var looped = GetJsonLevel(levelID);
        var fileNumber = looped == 1 ? 1 : (int)MathF.Floor(looped / (float)jsonSize);
        return LevelFilePrefix + FileNumber(fileNumber);
    }

    public static string GetBoardDataFileName(int boardID) => BoardFilePrefix + FileNumber(boardID);

    public static string GetKeyDataFileName(int keyID) => KeyFilePrefix + FileNumber(keyID);

    public WrapperLevelData? GetLevelData(int levelID)
    {
        try
        {
            var name = GetLevelDataFileName(levelID);
            GameConsole.Log("file name = " + name);
            _levelData = FileSystem.Load<WrapperLevelData>(DataFilePath(name));
            return _levelData;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public WrapperBoardData? GetBoardData(int boardID) => LoadOrNone<WrapperBoardData>(GetBoardDataFileName(boardID));

    public WrapperKeyData? GetKeyData(int keyID) => LoadOrNone<WrapperKeyData>(GetKeyDataFileName(keyID));

    public void SaveData<T>(string fileName, T gameLevels)
    {
        var path = Path.Combine(Application.DataPath, "LevelDatas/" + fileName + JsonExtension);
        GameConsole.Log("Save path = " + path);
        FileSystem.Save(path, gameLevels, indented: true);
    }

    private static T? LoadOrNone<T>(string name)
        where T : class
    {
        try
        {
            return FileSystem.Load<T>(DataFilePath(name));
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static string DataFilePath(string name) => Path.Combine(Application.DataPath, name + JsonExtension);

    private static string FileNumber(int number) => number.ToString("D4", CultureInfo.InvariantCulture);
}
