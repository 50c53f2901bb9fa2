namespace Padlocks.Game;

/// <summary>Keeps every analytics call in memory, in the order made across both services.</summary>
public sealed class AnalyticsRecorder : AnalyticsCallLog
{
    private readonly List<AnalyticsCall> _calls = [];

    public IReadOnlyList<AnalyticsCall> Calls => _calls;

    /// <summary>The design events' names, in order.</summary>
    public IReadOnlyList<string> DesignEventNames =>
        [.. _calls.Where(call => call.Name == "Design").Select(call => (string)call["eventName"]!)];

    public void Clear() => _calls.Clear();

    protected override void Record(AnalyticsCall call) => _calls.Add(call);
}
