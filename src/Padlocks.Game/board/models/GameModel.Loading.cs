using System.Globalization;
using System.Text.Json;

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
    public const string JsonExtension = ".json";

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
        return GetLevelRecordFileName(fileNumber);
    }

    /// <summary>The level file's name for a record number, as the level loop gives it.</summary>
    public static string GetLevelRecordFileName(int record) => LevelFilePrefix + FileNumber(record);

    public static string GetBoardDataFileName(int boardID) => BoardFilePrefix + FileNumber(boardID);

    public static string GetKeyDataFileName(int keyID) => KeyFilePrefix + FileNumber(keyID);

    public WrapperLevelData? GetLevelData(int levelID) => ReadLevelData(levelID, out _);

    public WrapperBoardData? GetBoardData(int boardID) => Read<WrapperBoardData>(GetBoardDataFileName(boardID), out _, out _);

    public WrapperKeyData? GetKeyData(int keyID) => Read<WrapperKeyData>(GetKeyDataFileName(keyID), out _, out _);

    /// <summary>
    /// Reads a level's three records in the loaders' order and checks that they can be played.
    /// Gives none at the first file that fails, with one line naming that file and its fault.
    /// </summary>
    public LevelRecords? LoadLevelRecords(int levelID, out string? error)
    {
        var level = ReadLevelData(levelID, out var fault);
        if (Refusal(GetLevelDataFileName(levelID), fault, level, LevelRecordCheck.LevelFaults) is { } levelError)
        {
            error = levelError;
            return null;
        }

        var boardName = GetBoardDataFileName(level!.BoardDataID);
        var board = Read<WrapperBoardData>(boardName, out fault, out _);
        if (Refusal(boardName, fault, board, b => LevelRecordCheck.BoardFaults(b, Palette.Count)) is { } boardError)
        {
            error = boardError;
            return null;
        }

        var keyName = GetKeyDataFileName(level.KeyDataID);
        var keys = Read<WrapperKeyData>(keyName, out fault, out _);
        if (Refusal(keyName, fault, keys, k => LevelRecordCheck.KeyFaults(k, Palette.Count)) is { } keyError)
        {
            error = keyError;
            return null;
        }

        error = null;
        return new LevelRecords(level, board!, keys!);
    }

    /// <summary>
    /// Whether a level's records can be read and played, for a check before the level is shown
    /// (at start-up, a missing data folder is named here). Reads the files as a level creation does.
    /// </summary>
    public bool CanPlayLevel(int levelID, out string? error) => LoadLevelRecords(levelID, out error) is not null;

    public void SaveData<T>(string fileName, T gameLevels)
    {
        var path = Path.Combine(Application.DataPath, "LevelDatas/" + fileName + JsonExtension);
        GameConsole.Log("Save path = " + path);
        FileSystem.Save(path, gameLevels, indented: true);
    }

    private WrapperLevelData? ReadLevelData(int levelID, out string? fault)
    {
        var name = GetLevelDataFileName(levelID);
        GameConsole.Log("file name = " + name);
        var record = Read<WrapperLevelData>(name, out fault, out var raised);
        if (!raised)
        {
            _levelData = record;
        }

        return record;
    }

    // Exactly one of the record and the fault is given; raised tells a failed read from an empty file.
    private static T? Read<T>(string name, out string? fault, out bool raised)
        where T : class
    {
        raised = true;
        try
        {
            var record = FileSystem.Load<T>(DataFilePath(name));
            raised = false;
            fault = record is null ? "the file holds no record" : null;
            return record;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            fault = Directory.Exists(Application.DataPath)
                ? "the file does not exist"
                : "the data folder " + Application.DataPath + " does not exist";
        }
        catch (JsonException e)
        {
            fault = "the file is not a well-formed record (" + OneLine(e.Message) + ")";
        }
        catch (Exception e)
        {
            fault = "the file cannot be read (" + OneLine(e.Message) + ")";
        }

        return null;
    }

    private static string? Refusal<T>(string name, string? fault, T? record, Func<T, List<string>> check)
        where T : class
    {
        var found = fault ?? check(record!).FirstOrDefault();
        return found is null ? null : LevelModelController.LevelNotCreated + ": " + name + JsonExtension + ": " + found;
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    private static string DataFilePath(string name) => Path.Combine(Application.DataPath, name + JsonExtension);

    private static string FileNumber(int number) => number.ToString("D4", CultureInfo.InvariantCulture);
}
