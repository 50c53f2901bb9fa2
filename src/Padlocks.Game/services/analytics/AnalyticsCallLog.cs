/*
 * Turns each publisher and game-analytics method into a service name, a call name and an ordered
 * list of key/value pairs. The public methods pass their arguments to Publisher or GameAnalytics,
 * which build the AnalyticsCall and hand it to Record before the method returns. Nothing is stored
 * here, so keeping, writing or dropping a call is up to the subclass. The keys are plain strings
 * that readers look up by exact text, so renaming one also changes what the log file and the
 * recorder show.
 */
namespace Padlocks.Game;

/// <summary>
/// Stands in for both outside analytics services by turning every call into an
/// <see cref="AnalyticsCall"/>; a derived log decides where the calls go.
/// </summary>
public abstract class AnalyticsCallLog : IPublisherAnalytics, IGameAnalytics
{
    public void GameStart() => Publisher("GameStart");

    public void GameEnded() => Publisher("GameEnded");

    /// <summary>
    /// A null argument still gets its pair, so Has("score") is true while the indexer returns null;
    /// only a key that was not listed makes Has false.
    /// </summary>
    public void LevelStart(int level, int? attempt, int? score, string? levelCollection1, string? levelCollection2,
        string missionType, string missionName, bool? isTutorial) =>
        Publisher("LevelStart", ("level", level), ("attempt", attempt), ("score", score),
            ("levelCollection1", levelCollection1), ("levelCollection2", levelCollection2),
            ("missionType", missionType), ("missionName", missionName), ("isTutorial", isTutorial));

    public void LevelComplete(int level, int? attempt, int? score, int? reward, string? levelCollection1,
        string? levelCollection2, string missionType, string missionName, bool? isTutorial) =>
        Publisher("LevelComplete", ("level", level), ("attempt", attempt), ("score", score), ("reward", reward),
            ("levelCollection1", levelCollection1), ("levelCollection2", levelCollection2),
            ("missionType", missionType), ("missionName", missionName), ("isTutorial", isTutorial));

    public void LevelFail(int level, int? attempt, int? score, string? levelCollection1, string? levelCollection2,
        string missionType, string missionName, string? failReason) =>
        Publisher("LevelFail", ("level", level), ("attempt", attempt), ("score", score),
            ("levelCollection1", levelCollection1), ("levelCollection2", levelCollection2),
            ("missionType", missionType), ("missionName", missionName), ("failReason", failReason));

    public void LevelAbandoned(int level, int? attempt, int? score, string? levelCollection1,
        string? levelCollection2, string missionType, string missionName) =>
        Publisher("LevelAbandoned", ("level", level), ("attempt", attempt), ("score", score),
            ("levelCollection1", levelCollection1), ("levelCollection2", levelCollection2),
            ("missionType", missionType), ("missionName", missionName));

    public void PowerUpUsed(string missionId, string missionType, int missionAttempt, string powerUpName) =>
        Publisher("PowerUpUsed", ("missionId", missionId), ("missionType", missionType),
            ("missionAttempt", missionAttempt), ("powerUpName", powerUpName));

    /// <summary>
    /// Here attempt and reward come last, matching this method's own parameter order rather than
    /// that of LevelStart; the pairs keep that order in the output.
    /// </summary>
    public void LevelStep(int level, int? score, string? levelCollection1, string? levelCollection2,
        string missionType, string missionName, int? attempt, int? reward) =>
        Publisher("LevelStep", ("level", level), ("score", score), ("levelCollection1", levelCollection1),
            ("levelCollection2", levelCollection2), ("missionType", missionType), ("missionName", missionName),
            ("attempt", attempt), ("reward", reward));

    public void Initialize() => GameAnalytics("Initialize");

    /// <summary>
    /// The status is stored as its member name, such as "Complete", so renaming an enum member
    /// changes the recorded text.
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string progression01) =>
        GameAnalytics("Progression", ("status", status.ToString()), ("progression01", progression01));

    /// <summary>
    /// AnalyticsRecorder finds design events by the name "Design" and casts "eventName" to string,
    /// so both literals must stay in step with it.
    /// </summary>
    public void DesignEvent(string eventName) => GameAnalytics("Design", ("eventName", eventName));

    /// <summary>
    /// Shares the name "Design" with the overload above; the two are told apart by whether a
    /// "value" pair is present.
    /// </summary>
    public void DesignEvent(string eventName, float value) =>
        GameAnalytics("Design", ("eventName", eventName), ("value", value));

    protected abstract void Record(AnalyticsCall call);

    private void Publisher(string name, params (string Key, object? Value)[] values) =>
        Record(new AnalyticsCall(AnalyticsCall.PublisherService, name, Pairs(values)));

    private void GameAnalytics(string name, params (string Key, object? Value)[] values) =>
        Record(new AnalyticsCall(AnalyticsCall.GameAnalyticsService, name, Pairs(values)));

    /// <summary>
    /// Converts element by element, so order and length are kept; a call without arguments, such as
    /// GameStart, gives an empty array.
    /// </summary>
    private static KeyValuePair<string, object?>[] Pairs((string Key, object? Value)[] values) =>
        Array.ConvertAll(values, value => new KeyValuePair<string, object?>(value.Key, value.Value));
}
