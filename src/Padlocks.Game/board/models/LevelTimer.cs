namespace Padlocks.Game;

/// <summary>The level's countdown, listed in the timer registry under <see cref="TimerName"/>.</summary>
public sealed class LevelTimer : AbsZellTimer
{
    public LevelTimer(TimerModel timerModel)
        : base(timerModel)
    {
    }

    public static string TimerName => "LevelTimer";
}
