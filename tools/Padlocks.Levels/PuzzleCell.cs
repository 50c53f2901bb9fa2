namespace Padlocks.Levels;

/// <summary>One cell of a board as the rules see it.</summary>
public sealed class PuzzleCell
{
    public required int Index { get; init; }

    public required GridPoint Position { get; init; }

    public required GridPoint Direction { get; init; }

    public required int Color { get; init; }

    public required bool Closed { get; init; }

    /// <summary>Index of the other half of its connected pair, or -1.</summary>
    public int Partner { get; internal set; } = -1;

    public bool IsConnected => Partner >= 0;
}
