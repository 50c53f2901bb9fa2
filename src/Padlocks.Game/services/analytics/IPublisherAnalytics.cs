namespace Padlocks.Game;

/// <summary>
/// The publisher's analytics service. A null argument is a value the game does not send; no
/// call returns anything the game relies on.
/// </summary>
public interface IPublisherAnalytics
{
    void GameStart();

    void GameEnded();

    void LevelStart(int level, int? attempt, int? score, string? levelCollection1, string? levelCollection2,
        string missionType, string missionName, bool? isTutorial);

    void LevelComplete(int level, int? attempt, int? score, int? reward, string? levelCollection1,
        string? levelCollection2, string missionType, string missionName, bool? isTutorial);

    void LevelFail(int level, int? attempt, int? score, string? levelCollection1, string? levelCollection2,
        string missionType, string missionName, string? failReason);

    void LevelAbandoned(int level, int? attempt, int? score, string? levelCollection1, string? levelCollection2,
        string missionType, string missionName);

    void PowerUpUsed(string missionId, string missionType, int missionAttempt, string powerUpName);

    void LevelStep(int level, int? score, string? levelCollection1, string? levelCollection2, string missionType,
        string missionName, int? attempt, int? reward);
}
