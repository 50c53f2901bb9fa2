namespace Padlocks.Game;

/// <summary>Analytics services that accept every call and keep nothing.</summary>
internal sealed class DroppedAnalytics : AnalyticsCallLog
{
    public static readonly DroppedAnalytics Instance = new();

    protected override void Record(AnalyticsCall call)
    {
    }
}
