using System.Globalization;

namespace Padlocks.Game.Tests;

/// <summary>What a soak run did and saw, for its report.</summary>
internal sealed class SoakFigures
{
    // The first levels fill the pools and open every menu once; the heap's trend is read after them.
    private const int WarmUpLevels = 48;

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

    /// <summary>Fails by the name of their type.</summary>
    public SortedDictionary<string, int> Fails { get; } = new(StringComparer.Ordinal);

    /// <summary>No-move fails on a board that, once settled, had a padlock able to move or was won.</summary>
    public int PrematureNoMoveFails { get; set; }

    /// <summary>Presses planned at the moments where play overlaps, by moment.</summary>
    public SortedDictionary<string, int> Moments { get; } = new(StringComparer.Ordinal);

    public int InvariantChecks { get; set; }

    public int LevelResourceChecks { get; set; }

    public int Errors { get; set; }

    /// <summary>Components the scene kept listed after their object fell out of its hierarchy.</summary>
    public int LeakedComponents { get; set; }

    /// <summary>Rules broken in a counting run, each counted once a level.</summary>
    public SortedDictionary<SoakRule, int> Faults { get; } = [];

    /// <summary>Rules broken in a counting run by the kind of fault, its text without its numbers.</summary>
    public SortedDictionary<string, int> FaultKinds { get; } = new(StringComparer.Ordinal);

    /// <summary>The first fault of each kind, with what led to it.</summary>
    public SortedDictionary<string, string> FirstFaults { get; } = new(StringComparer.Ordinal);

    /// <summary>Buttons tapped, by the name of their object.</summary>
    public SortedDictionary<string, int> Buttons { get; } = new(StringComparer.Ordinal);

    /// <summary>The managed heap after a full collection, at each level start, when the run weighs it.</summary>
    public List<long> HeapAtLevelStarts { get; } = [];

    public ResourceCounts? AtStart { get; set; }

    public ResourceCounts? AtEnd { get; set; }

    /// <summary>Bytes the heap grows by a level after the warm-up, by least squares; none for a short run.</summary>
    public double? HeapGrowthPerLevel => Slope(HeapAtLevelStarts.Skip(WarmUpLevels).ToList());

    /// <summary>The same over the later half of the levels after the warm-up: a trend that fades there is a cache filling, not a leak.</summary>
    public double? LaterHeapGrowthPerLevel
    {
        get
        {
            var heap = HeapAtLevelStarts.Skip(WarmUpLevels).ToList();
            return Slope(heap.Skip(heap.Count / 2).ToList());
        }
    }

    private static double? Slope(List<long> heap)
    {
        if (heap.Count < 2)
        {
            return null;
        }

        var meanX = (heap.Count - 1) / 2.0;
        var meanY = heap.Average(bytes => (double)bytes);
        var covariance = heap.Select((bytes, x) => (x - meanX) * (bytes - meanY)).Sum();
        var variance = heap.Select((_, x) => (x - meanX) * (x - meanX)).Sum();
        return covariance / variance;
    }

    public override string ToString()
    {
        var buttons = Join(Buttons);
        var heap = HeapAtLevelStarts.Count > WarmUpLevels
            ? $"; heap after a full collection at level starts: {HeapAtLevelStarts[WarmUpLevels] / 1024} KiB after {WarmUpLevels} levels, {HeapAtLevelStarts[^1] / 1024} KiB at the last, {HeapGrowthPerLevel:0} bytes a level, {LaterHeapGrowthPerLevel:0} over the later half"
            : string.Empty;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"frames {Frames}, taps {Taps} ({PadlockTaps} taken on padlocks, {TapBursts} bursts of several fingers), drags {Drags}, "
            + $"levels created {LevelsCreated}, won {LevelsWon}, failed {LevelsFailed} ({Join(Fails)}), premature no-move fails {PrematureNoMoveFails}, "
            + $"presses at moments ({Join(Moments)}), invariant checks {InvariantChecks}, level resource checks {LevelResourceChecks}, "
            + $"leaked components {LeakedComponents}, errors {Errors} ({Join(Faults)}); buttons: {buttons}; "
            + $"at start: {AtStart}; at end: {AtEnd}{heap}");
    }

    private static string Join<TKey>(IDictionary<TKey, int> counts) => string.Join(", ", counts.Select(pair => $"{pair.Key} {pair.Value}"));
}
