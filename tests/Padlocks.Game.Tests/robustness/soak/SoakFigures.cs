using System.Globalization;

namespace Padlocks.Game.Tests;

/// <summary>What a soak run did and saw, for its report.</summary>
internal sealed class SoakFigures
{
    public int Frames { get; set; }

    /// <summary>Fingers put down and lifted on the screen, anywhere.</summary>
    public int Taps { get; set; }

    /// <summary>Taps the game took as taps on a padlock.</summary>
    public int PadlockTaps { get; set; }

    /// <summary>Frames in which several fingers tapped at once.</summary>
    public int TapBursts { get; set; }

    public int Drags { get; set; }

    public int LevelsCreated { get; set; }

    public int LevelsWon { get; set; }

    public int LevelsFailed { get; set; }

    public int InvariantChecks { get; set; }

    public int LevelResourceChecks { get; set; }

    public int Errors { get; set; }

    /// <summary>Buttons tapped, by the name of their object.</summary>
    public SortedDictionary<string, int> Buttons { get; } = new(StringComparer.Ordinal);

    public ResourceCounts? AtStart { get; set; }

    public ResourceCounts? AtEnd { get; set; }

    public override string ToString()
    {
        var buttons = string.Join(", ", Buttons.Select(pair => $"{pair.Key} {pair.Value}"));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"frames {Frames}, taps {Taps} ({PadlockTaps} taken on padlocks, {TapBursts} bursts of several fingers), drags {Drags}, "
            + $"levels created {LevelsCreated}, won {LevelsWon}, failed {LevelsFailed}, invariant checks {InvariantChecks}, "
            + $"level resource checks {LevelResourceChecks}, errors {Errors}; buttons: {buttons}; "
            + $"at start: {AtStart}; at end: {AtEnd}");
    }
}
