namespace Padlocks.Levels;

/// <summary>How one level of the set is made: a generated board and key order, or a drawn one.</summary>
public sealed record LevelDesign
{
    public required int Level { get; init; }

    /// <summary>A few words on what the level is about.</summary>
    public required string Idea { get; init; }

    public BoardDesign? Board { get; init; }

    /// <summary>A board drawn by hand, used instead of a generated one.</summary>
    public IReadOnlyList<PuzzleCell>? Cells { get; init; }

    /// <summary>The key order of a drawn board.</summary>
    public IReadOnlyList<int>? Keys { get; init; }

    /// <summary>
    /// The share of games that a player who parks at random must win: the design's difficulty.
    /// Keys are moved ahead of their padlocks until the share falls into this range.
    /// </summary>
    public (double Min, double Max) Forgiveness { get; init; } = (0, 1);

    /// <summary>The fewest slots that even a player who knows every key to come must use.</summary>
    public int MinSlotsNeeded { get; init; }

    /// <summary>The share of padlocks coloured by their depth rather than at random.</summary>
    public double Banding { get; init; } = 0.8;

    public int Pitch { get; init; } = 25;

    public int Yaw { get; init; } = 35;

    public int Seed { get; init; } = -1;

    /// <summary>Seconds per cell of an explicit level time; 0 leaves the game's own rule (-1).</summary>
    public int SecondsPerCell { get; init; }
}
