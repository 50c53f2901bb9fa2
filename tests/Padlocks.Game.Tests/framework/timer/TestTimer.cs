using static System.FormattableString;

namespace Padlocks.Game.Tests;

/// <summary>A plain timer that writes every callback it makes into a log.</summary>
public sealed class TestTimer : AbsZellTimer
{
    public TestTimer(TimerModel timerModel)
        : base(timerModel)
    {
    }

    public List<string> Log { get; } = [];

    public TestTimer Recorded()
    {
        OnUpdateTimer((id, remaining, elapsed) => Log.Add(Invariant($"update {id} {remaining} {elapsed}")));
        OnCycleCompleteTimer((id, cycle) => Log.Add(Invariant($"cycle {id} {cycle}")));
        OnCompleteTimer(id => Log.Add($"complete {id}"));
        OnAddExtraDurationTimer((id, remaining, elapsed, added) => Log.Add(Invariant($"extra {id} {remaining} {elapsed} {added}")));
        return this;
    }

    /// <summary>The log since the last call.</summary>
    public string[] Take()
    {
        var lines = Log.ToArray();
        Log.Clear();
        return lines;
    }
}
