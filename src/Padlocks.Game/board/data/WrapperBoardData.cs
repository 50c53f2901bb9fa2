namespace Padlocks.Game;

/// <summary>A board record: its cells in the order the board is built.</summary>
public sealed class WrapperBoardData
{
    public List<WrapperCellData>? CellData;
}
