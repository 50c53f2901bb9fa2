namespace Padlocks.Levels;

/// <summary>What the checker found for one level record.</summary>
public sealed class LevelReport
{
    public required int Level { get; init; }

    /// <summary>Each fault names the level and the reason.</summary>
    public List<string> Faults { get; } = [];

    public Puzzle? Puzzle { get; set; }

    public Solution? Solution { get; set; }

    public bool IsSound => Faults.Count == 0;

    /// <summary>The grid positions to tap, in order, to win the level; empty when none was found.</summary>
    public IReadOnlyList<GridPoint> WinningTaps =>
        Solution is { Outcome: SearchOutcome.Won } won ? [.. won.Taps.Select(t => Puzzle!.Cells[t].Position)] : [];

    public int Cells => Puzzle?.Cells.Count ?? 0;

    public int Colors => Puzzle?.Cells.Select(c => c.Color).Distinct().Count() ?? 0;

    public int ClosedCells => Puzzle?.Cells.Count(c => c.Closed) ?? 0;

    public int Pairs => (Puzzle?.Cells.Count(c => c.IsConnected) ?? 0) / 2;

    internal void Fault(string reason) => Faults.Add($"Level {Level}: {reason}");
}
