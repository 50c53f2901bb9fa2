namespace Padlocks.Game;

/// <summary>A time-out continue: the time is added and the timer runs before the state completes;
/// the low-time warning is cleared and play restarts 0.1 seconds later.</summary>
public sealed class TimeIsOutState : AbsContinueState
{
    public override void Handle(LevelProcess product)
    {
        ResolveCollaborators(product);
        _levelModel.SetLevelTime(_gameHelper.AddTimeValue);
        ResumeLevelTimer();
        OnComplete += _ => Restart().Forget();
        WaitForComplete();
    }

    private async GameTask Restart()
    {
        await GameTask.Delay(RestartDelay);
        _levelModel.IsTimeAnimation = false;
        RestartPlay();
    }
}
