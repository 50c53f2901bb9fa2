namespace Padlocks.Game;

/// <summary>One cell of a board record. Lists of three hold (x, y, z) in grid units.</summary>
public sealed class WrapperCellData
{
    /// <summary>0: a padlock; 1: a closed cell that becomes a padlock when a neighbour leaves.</summary>
    public int CellType;

    /// <summary>Colour id; for a closed cell, the colour it shows once opened.</summary>
    public int CellColor;

    /// <summary>The facing, one grid step: the cell that must be free for the padlock to leave.</summary>
    public List<int>? CellDirection;

    public List<int>? CellPosition;

    /// <summary>1 joins this cell and the one at <see cref="CellConnectedPosition"/> into a pair.</summary>
    public int CellConnected;

    public List<int>? CellConnectedPosition;
}
