namespace Padlocks.Game.Tests;

/// <summary>A headless world whose analytics go to a recorder.</summary>
internal sealed class AnalyticsWorld : IDisposable
{
    public AnalyticsWorld()
    {
        Host = new HeadlessHost();
        AnalyticsServices.Use(Recorder);
    }

    public HeadlessHost Host { get; }

    public AnalyticsRecorder Recorder { get; } = new();

    public IPreferenceStore Preferences => Host.World.Preferences;

    /// <summary>Each call in a short readable form: design and progression events by their text, publisher calls with the values sent.</summary>
    public IReadOnlyList<string> Reports => [.. Recorder.Calls.Select(Describe)];

    public static string Describe(AnalyticsCall call) => call.Name switch
    {
        "Design" when call.Has("value") => $"design {call["eventName"]} = {call["value"]}",
        "Design" => $"design {call["eventName"]}",
        "Progression" => $"progression {call["status"]} {call["progression01"]}",
        _ => string.Join(" ", new[] { call.Service, call.Name }
            .Concat(call.Values.Where(pair => pair.Value is not null).Select(pair => $"{pair.Key}={pair.Value}"))),
    };

    public void Dispose() => Host.Dispose();
}
