namespace Padlocks.Game.Tests;

/// <summary>
/// Writes a small level (board, keys, level record) for one test and builds it through the real
/// creation process. Positions and facings are grid triples; the first colour is 0.
/// </summary>
public sealed class BoardBuilder
{
    public static readonly (int X, int Y, int Z) Up = (0, 1, 0);
    public static readonly (int X, int Y, int Z) Down = (0, -1, 0);
    public static readonly (int X, int Y, int Z) Right = (1, 0, 0);
    public static readonly (int X, int Y, int Z) Left = (-1, 0, 0);
    public static readonly (int X, int Y, int Z) Forward = (0, 0, 1);
    public static readonly (int X, int Y, int Z) Back = (0, 0, -1);

    private readonly List<WrapperCellData> _cells = [];
    private readonly List<int> _keys = [];
    private int _slotCount = 7;
    private int _level = 1;
    private int _levelTime = 100;

    public BoardBuilder Padlock((int X, int Y, int Z) at, int color, (int X, int Y, int Z) facing) =>
        Cell(new WrapperCellData { CellType = 0, CellColor = color, CellPosition = List(at), CellDirection = List(facing) });

    public BoardBuilder Closed((int X, int Y, int Z) at, int color, (int X, int Y, int Z) facing) =>
        Cell(new WrapperCellData { CellType = 1, CellColor = color, CellPosition = List(at), CellDirection = List(facing) });

    /// <summary>Two padlocks joined as a pair, the flag written on the first record only.</summary>
    public BoardBuilder Pair(
        (int X, int Y, int Z) first, int firstColor, (int X, int Y, int Z) firstFacing,
        (int X, int Y, int Z) second, int secondColor, (int X, int Y, int Z) secondFacing)
    {
        Cell(new WrapperCellData
        {
            CellType = 0,
            CellColor = firstColor,
            CellPosition = List(first),
            CellDirection = List(firstFacing),
            CellConnected = 1,
            CellConnectedPosition = List(second),
        });
        return Padlock(second, secondColor, secondFacing);
    }

    public BoardBuilder Cell(WrapperCellData record)
    {
        record.CellConnectedPosition ??= [0, 0, 0];
        _cells.Add(record);
        return this;
    }

    public BoardBuilder Keys(params int[] ids)
    {
        _keys.AddRange(ids);
        return this;
    }

    public BoardBuilder Slots(int count)
    {
        _slotCount = count;
        return this;
    }

    /// <summary>The stored level number: from the tuning asset's timer level on, the level timer runs.</summary>
    public BoardBuilder OnLevel(int level, int levelTime = 100)
    {
        _level = level;
        _levelTime = levelTime;
        return this;
    }

    /// <summary>The level built and started, as the level manager leaves it.</summary>
    public LevelRig Build()
    {
        var rig = new LevelRig(_slotCount);
        rig.Files
            .Write($"LevelDatas/LevelData_{_level:D4}.json", Json.ToJson(new WrapperLevelData
            {
                Seed = -1,
                LevelTime = _levelTime,
                BoardDataID = _level,
                KeyDataID = _level,
                ZoomValue = 40,
                RotationValue = [30, 45],
            }))
            .Write($"BoardData/Board_{_level:D4}.json", Json.ToJson(new WrapperBoardData { CellData = _cells }))
            .Write($"KeyData/KeyData_{_level:D4}.json", Json.ToJson(new WrapperKeyData { KeyID = _keys }));
        rig.CreateLevel(_level, _levelTime);
        return rig;
    }

    private static List<int> List((int X, int Y, int Z) triple) => [triple.X, triple.Y, triple.Z];
}
