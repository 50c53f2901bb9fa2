namespace Padlocks.Game;

/// <summary>The analytics services installed for one world.</summary>
internal sealed class WorldAnalytics
{
    public IPublisherAnalytics Publisher = DroppedAnalytics.Instance;

    public IGameAnalytics GameAnalytics = DroppedAnalytics.Instance;
}
