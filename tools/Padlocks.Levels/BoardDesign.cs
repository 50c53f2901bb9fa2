namespace Padlocks.Levels;

/// <summary>What a generated board is made of.</summary>
public sealed record BoardDesign
{
    public required IReadOnlyList<GridPoint> Shape { get; init; }

    /// <summary>The colour ids the board uses, spread as evenly as the cell count allows.</summary>
    public required IReadOnlyList<int> Palette { get; init; }

    public int ClosedCells { get; init; }

    public int Pairs { get; init; }

    /// <summary>How often a padlock that could face open space faces a neighbour instead.</summary>
    public double Inward { get; init; } = 0.3;
}
