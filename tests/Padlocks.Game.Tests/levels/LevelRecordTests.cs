/*
 * Pins how level, board and key JSON turns into records, including what happens to unknown and
 * missing keys. Each test starts a headless host, writes its own small data files and loads them
 * through a new GameModel.
 */
namespace Padlocks.Game.Tests;

// The records are read as the game reads them: from the data folder, through the game model's loaders.
public sealed class LevelRecordTests
{
    [Fact]
    public void A_level_record_maps_each_key_onto_the_field_of_the_same_name_and_ignores_unknown_keys()
    {
        using var host = new HeadlessHost();
        // The level, board and key ids 3, 7 and 8 all differ, so a mix-up between these fields
        // would show.
        using var files = new TestDataFolder().Write(
            "LevelDatas/LevelData_0003.json",
            """{ "Seed": -1, "LevelTime": 90, "BoardDataID": 7, "KeyDataID": 8, "ZoomValue": 50, "RotationValue": [30, 45, 0], "Extra": 1 }""");

        var level = new GameModel().GetLevelData(3)!;

        Assert.Equal((-1, 90, 7, 8, 50), (level.Seed, level.LevelTime, level.BoardDataID, level.KeyDataID, level.ZoomValue));
        Assert.Equal([30, 45, 0], level.RotationValue);
    }

    [Fact]
    public void A_cell_record_without_some_keys_keeps_zero_numbers_and_no_lists()
    {
        using var host = new HeadlessHost();
        using var files = new TestDataFolder()
            .Write("BoardData/Board_0007.json", """{ "CellData": [ { "CellType": 1, "CellPosition": [1, 2, 3] } ] }""")
            .Write("KeyData/KeyData_0008.json", "{}");
        var model = new GameModel();

        var cell = Assert.Single(model.GetBoardData(7)!.CellData!);

        // CellType was written as 1, while the two keys left out read as 0, so a missing colour
        // cannot be told from colour 0.
        Assert.Equal((1, 0, 0), (cell.CellType, cell.CellColor, cell.CellConnected));
        Assert.Equal([1, 2, 3], cell.CellPosition);
        Assert.Null(cell.CellDirection);
        Assert.Null(cell.CellConnectedPosition);
        // An empty object still yields a record, but its list is null and not empty, so readers of
        // KeyID must allow for null.
        Assert.Null(model.GetKeyData(8)!.KeyID);
    }
}
