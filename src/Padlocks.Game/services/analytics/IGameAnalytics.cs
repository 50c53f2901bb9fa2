namespace Padlocks.Game;

/// <summary>The game-analytics service: progression events and named design events.</summary>
public interface IGameAnalytics
{
    void Initialize();

    void ProgressionEvent(ProgressionStatus status, string progression01);

    void DesignEvent(string eventName);

    void DesignEvent(string eventName, float value);
}
