using System.Text.Json;

namespace Padlocks.Game.Tests;

public sealed class LevelRecordTests
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void A_level_record_maps_each_key_onto_the_field_of_the_same_name_and_ignores_unknown_keys()
    {
        var level = JsonSerializer.Deserialize<WrapperLevelData>(
            """{ "Seed": -1, "LevelTime": 90, "BoardDataID": 7, "KeyDataID": 8, "ZoomValue": 50, "RotationValue": [30, 45, 0], "Extra": 1 }""",
            Fields)!;

        Assert.Equal((-1, 90, 7, 8, 50), (level.Seed, level.LevelTime, level.BoardDataID, level.KeyDataID, level.ZoomValue));
        Assert.Equal([30, 45, 0], level.RotationValue);
    }

    [Fact]
    public void A_cell_record_without_some_keys_keeps_zero_numbers_and_no_lists()
    {
        var board = JsonSerializer.Deserialize<WrapperBoardData>(
            """{ "CellData": [ { "CellType": 1, "CellPosition": [1, 2, 3] } ] }""", Fields)!;
        var cell = Assert.Single(board.CellData!);

        Assert.Equal((1, 0, 0), (cell.CellType, cell.CellColor, cell.CellConnected));
        Assert.Equal([1, 2, 3], cell.CellPosition);
        Assert.Null(cell.CellDirection);
        Assert.Null(cell.CellConnectedPosition);
        Assert.Null(JsonSerializer.Deserialize<WrapperKeyData>("{}", Fields)!.KeyID);
    }
}
