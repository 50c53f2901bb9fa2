namespace Padlocks.Game.Tests;

/// <summary>A timer type unrelated to <see cref="TestTimer"/>.</summary>
public sealed class OtherTimer : AbsZellTimer
{
    public OtherTimer(TimerModel timerModel)
        : base(timerModel)
    {
    }
}
