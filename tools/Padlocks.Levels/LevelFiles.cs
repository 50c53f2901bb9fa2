/*
 * Maps record numbers to the file names the game uses, and moves records between those files and
 * the wrapper types. Reading goes through the game's own loader, while writing builds the JSON
 * text by hand, which fixes the field order and line layout. Numbers are formatted with the
 * invariant culture, so the machine's regional settings do not alter the files.
 */
using System.Text;
using System.Text.Json;
using Padlocks.Game;
using static System.FormattableString;

namespace Padlocks.Levels;

/// <summary>Names, reads and writes the level, board and key files of a data folder.</summary>
public static class LevelFiles
{
    public static string LevelName(int number) => GameModel.GetLevelRecordFileName(number) + GameModel.JsonExtension;

    public static string BoardName(int number) => GameModel.GetBoardDataFileName(number) + GameModel.JsonExtension;

    public static string KeyName(int number) => GameModel.GetKeyDataFileName(number) + GameModel.JsonExtension;

    /// <summary>Reads a record as the game does; a missing, empty or malformed file raises an error that says why.</summary>
    public static T Read<T>(string dataFolder, string name)
        where T : class
    {
        var path = Path.Combine(dataFolder, name);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"{name} does not exist", path);
        }

        // Both errors raised here are of kinds that LevelChecker catches and turns into faults.
        return FileSystem.Load<T>(path) ?? throw new JsonException($"{name} holds no record");
    }

    /// <summary>
    /// The number only names the file; the board and keys it uses are set by the two IDs in the
    /// record.
    /// </summary>
    public static void WriteLevel(string dataFolder, int number, WrapperLevelData level)
    {
        var text = new StringBuilder()
            .Append("{\n")
            .Append(Invariant($"  \"Seed\": {level.Seed},\n"))
            .Append(Invariant($"  \"LevelTime\": {level.LevelTime},\n"))
            .Append(Invariant($"  \"BoardDataID\": {level.BoardDataID},\n"))
            .Append(Invariant($"  \"KeyDataID\": {level.KeyDataID},\n"))
            .Append(Invariant($"  \"ZoomValue\": {level.ZoomValue},\n"))
            .Append(Invariant($"  \"RotationValue\": {List(level.RotationValue)}\n"))
            .Append("}\n");
        Write(dataFolder, LevelName(number), text.ToString());
    }

    public static void WriteBoard(string dataFolder, int number, WrapperBoardData board)
    {
        // Joined with commas between the cells only, since JSON allows none after the last.
        // Missing cell data gives an empty list.
        var cells = (board.CellData ?? []).Select(c =>
            "    { " + Invariant($"\"CellType\": {c.CellType}, \"CellColor\": {c.CellColor}, ") +
            $"\"CellDirection\": {List(c.CellDirection)}, \"CellPosition\": {List(c.CellPosition)}, " +
            Invariant($"\"CellConnected\": {c.CellConnected}, ") +
            $"\"CellConnectedPosition\": {List(c.CellConnectedPosition)} }}");
        Write(dataFolder, BoardName(number), "{\n  \"CellData\": [\n" + string.Join(",\n", cells) + "\n  ]\n}\n");
    }

    public static void WriteKeys(string dataFolder, int number, WrapperKeyData keys) =>
        Write(dataFolder, KeyName(number), Invariant($"{{\n  \"KeyID\": {List(keys.KeyID)}\n}}\n"));

    /// <summary>
    /// A null list is written as [], and the values 0, 0, 1 as [0, 0, 1].
    /// </summary>
    private static string List(List<int>? values) => "[" + string.Join(", ", (values ?? []).Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture))) + "]";

    private static void Write(string dataFolder, string name, string text)
    {
        var path = Path.Combine(dataFolder, name);
        // Creates the folder first, as WriteAllText does not; an existing file is overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
