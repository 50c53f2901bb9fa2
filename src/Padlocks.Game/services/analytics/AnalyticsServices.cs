using System.Runtime.CompilerServices;

namespace Padlocks.Game;

/// <summary>
/// The two analytics services of the running world. Until something installs real ones the calls
/// are dropped, so a headless world never writes into the player's data folder.
/// </summary>
public static class AnalyticsServices
{
    private static readonly ConditionalWeakTable<World, WorldAnalytics> Worlds = new();
    private static readonly WorldAnalytics NoWorld = new();

    public static IPublisherAnalytics Publisher
    {
        get => Current.Publisher;
        set => Current.Publisher = value;
    }

    public static IGameAnalytics GameAnalytics
    {
        get => Current.GameAnalytics;
        set => Current.GameAnalytics = value;
    }

    /// <summary>Sends both services' calls to one log, such as a recorder or the desktop's file.</summary>
    public static void Use(AnalyticsCallLog log)
    {
        Publisher = log;
        GameAnalytics = log;
    }

    /// <summary>
    /// The desktop's services: <c>analytics.jsonl</c> in the player's data folder. Where the player
    /// has no data folder the calls stay dropped.
    /// </summary>
    public static AnalyticsFileLog? UseDesktopLog()
    {
        var log = AnalyticsFileLog.InDataDirectory();
        if (log is not null)
        {
            Use(log);
        }

        return log;
    }

    private static WorldAnalytics Current => World.Current is { } world ? Worlds.GetOrCreateValue(world) : NoWorld;
}
