namespace Padlocks.Levels;

/// <summary>The outcome of a search for a winning sequence of taps.</summary>
public sealed class Solution
{
    public required SearchOutcome Outcome { get; init; }

    /// <summary>The winning taps as cell indices, in order; empty unless won.</summary>
    public required IReadOnlyList<int> Taps { get; init; }

    /// <summary>How many distinct settled states the search visited.</summary>
    public required int StatesVisited { get; init; }

    /// <summary>The most slots the winning taps fill at one time.</summary>
    public required int PeakSlotsUsed { get; init; }
}
