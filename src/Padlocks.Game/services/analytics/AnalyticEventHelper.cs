/*
 * Turns each play event into calls on the two analytics services, with PlayerPrefs holding the
 * only state. LevelStart raises the attempt counter, restarts and fails leave it alone, and
 * LevelCompleteBase reads it and sets it back to zero, so it counts the starts since the last win.
 * The counter is one value shared by all levels, while the first-start markers are kept per level.
 * Game-analytics names are colon-separated paths that end in the padded level number.
 */
using System.Globalization;

namespace Padlocks.Game;

/// <summary>
/// Reports the game's play events to the publisher's analytics service and the game-analytics
/// service, and keeps the stored attempt counter and the per-level first-start markers.
/// </summary>
public static class AnalyticEventHelper
{
    public const string LevelAttemptCountKey = "LevelAttemptCount";

    /// <summary>
    /// Prefix of the marker keys; level 7 is stored under UniqueLevelStart00007.
    /// </summary>
    public const string UniqueLevelStartKey = "UniqueLevelStart";

    private const string Mission = "Level";

    public static void GameStart() => AnalyticsServices.Publisher.GameStart();

    public static void GameEnd() => AnalyticsServices.Publisher.GameEnded();

    public static void LevelStart(int level)
    {
        var id = GetLevelIDToString(level);
        AnalyticsServices.Publisher.LevelStart(level, attempt: null, score: null, levelCollection1: null,
            levelCollection2: null, Mission, Mission, isTutorial: null);
        AnalyticsServices.GameAnalytics.ProgressionEvent(ProgressionStatus.Start, id);
        AnalyticsServices.GameAnalytics.DesignEvent("LevelStart:" + id);

        var marker = UniqueLevelStartKey + FiveDigits(level);
        // Only the key's presence counts, so the stored 0 still marks the level as started.
        if (!PlayerPrefs.HasKey(marker))
        {
            PlayerPrefs.SetFloat(marker, 0f);
            AnalyticsServices.GameAnalytics.DesignEvent("UniqueLevelStart:" + id);
        }

        // The first start after a win moves the counter from 0 to 1; the start events above carry
        // no attempt number.
        SetLevelAttemptCount(GetLevelAttemptCount() + 1);
    }

    public static void LevelComplete(int level, int timeSpent, int remainingTime, int coin)
    {
        var id = GetLevelIDToString(level);
        LevelCompleteBase(level);
        AnalyticsServices.GameAnalytics.DesignEvent("LevelComplete:TimeSpent:" + id, timeSpent);
        AnalyticsServices.GameAnalytics.DesignEvent("LevelComplete:RemainingTime:" + id, remainingTime);
        AnalyticsServices.GameAnalytics.DesignEvent("LevelComplete:Coin:" + id, coin);
    }

    public static void LevelCompleteBase(int level)
    {
        var id = GetLevelIDToString(level);
        // Read before the reset below, or the publisher would be told 0. Two starts and then a win
        // report attempt 2, and the next start counts as 1.
        var attempt = GetLevelAttemptCount();
        SetLevelAttemptCount(0);
        AnalyticsServices.Publisher.LevelComplete(level, attempt, score: null, reward: null, levelCollection1: null,
            levelCollection2: null, Mission, Mission, isTutorial: null);
        AnalyticsServices.GameAnalytics.ProgressionEvent(ProgressionStatus.Complete, id);
        AnalyticsServices.GameAnalytics.DesignEvent("LevelComplete:Level:" + id);
    }

    /// <param name="origin">The name of the <see cref="FailType"/>, or "RestartButton" for the settings menu's restart.</param>
    public static void LevelFailDesignEvent(int level, string origin) =>
        AnalyticsServices.GameAnalytics.DesignEvent("LevelFail:" + origin + ":" + GetLevelIDToString(level));

    public static void LevelRestart(int level, string origin) => LevelRestartBase(level, origin);

    /// <param name="origin">The name of the <see cref="RestartFrom"/> screen.</param>
    public static void LevelRestartBase(int level, string origin)
    {
        // The counter is reported but not cleared: abandoning attempt 2 makes the next LevelStart
        // attempt 3.
        AnalyticsServices.Publisher.LevelAbandoned(level, GetLevelAttemptCount(), score: null, levelCollection1: null,
            levelCollection2: null, Mission, Mission);
        AnalyticsServices.GameAnalytics.DesignEvent("Click:Restart:" + origin + ":" + GetLevelIDToString(level));
        // A restart also counts as a fail, so the publisher receives both an abandon and a fail
        // for it.
        LevelFailBase(level);
    }

    public static void LevelFailBase(int level)
    {
        AnalyticsServices.Publisher.LevelFail(level, attempt: null, score: null, levelCollection1: null,
            levelCollection2: null, Mission, Mission, failReason: null);
        AnalyticsServices.GameAnalytics.ProgressionEvent(ProgressionStatus.Fail, GetLevelIDToString(level));
    }

    /// <summary>
    /// Sends two design events: for SlotIsFull on level 7, RW:SlotIsFull:00007 and then
    /// Click:Booster:SlotIsFull:Level_00007. The first has the bare digits, the second the full id.
    /// </summary>
    public static void RVShow(FailType failType, int level)
    {
        var name = failType.ToString();
        AnalyticsServices.GameAnalytics.DesignEvent("RW:" + name + ":" + FiveDigits(level));
        BoosterUsed(level, name);
    }

    public static void BoosterUsed(int level, string boosterName)
    {
        AnalyticsServices.Publisher.PowerUpUsed(FiveDigits(level), missionType: "", missionAttempt: 0, boosterName);
        AnalyticsServices.GameAnalytics.DesignEvent("Click:Booster:" + boosterName + ":" + GetLevelIDToString(level));
    }

    /// <summary>
    /// Level and step travel joined as one text: step 3 of level 7 gives "7,3".
    /// </summary>
    public static void LevelStepEvent(int level, int step) =>
        AnalyticsServices.Publisher.LevelStep(level, score: 0,
            string.Format(CultureInfo.InvariantCulture, "{0},{1}", level, step), levelCollection2: "",
            Mission, Mission, attempt: null, reward: null);

    /// <summary>"Level_" and the level number with at least five digits: Level_00007.</summary>
    public static string GetLevelIDToString(int level) => "Level_" + FiveDigits(level);

    /// <summary>
    /// A missing key reads as 0, the same as just after a win.
    /// </summary>
    public static int GetLevelAttemptCount() => PlayerPrefs.GetInt(LevelAttemptCountKey, 0);

    public static void SetLevelAttemptCount(int count) => PlayerPrefs.SetInt(LevelAttemptCountKey, count);

    /// <summary>
    /// D5 pads but never cuts: 7 gives 00007 and 123456 stays whole. Marker keys are built from
    /// this, so another format would make levels already started count as new.
    /// </summary>
    private static string FiveDigits(int level) => level.ToString("D5", CultureInfo.InvariantCulture);
}
