namespace Padlocks.Game;

/// <summary>A frame-ticked countdown; the callback subscriptions return the timer for chaining.</summary>
public interface IZellTimer : IDisposable
{
    TimerModel TimerModel { get; }

    void Tick();

    void Start();

    void Restart();

    void Stop();

    void Pause();

    void Resume();

    void AddExtraDuration(float seconds);

    /// <summary>Called with (id, remaining, elapsed, added seconds) whenever time is added.</summary>
    IZellTimer OnAddExtraDurationTimer(Action<string, float, float, float> callback);

    /// <summary>Called with the id when the last run ends.</summary>
    IZellTimer OnCompleteTimer(Action<string> callback);

    /// <summary>Called with (id, remaining, elapsed) on every counting tick.</summary>
    IZellTimer OnUpdateTimer(Action<string, float, float> callback);

    /// <summary>Called with (id, cycle number) when a repeated run ends.</summary>
    IZellTimer OnCycleCompleteTimer(Action<string, int> callback);
}
