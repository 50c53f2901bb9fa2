namespace Padlocks.Game;

/// <summary>A time-and-slot continue: time is added and the padlocks go back at once; the timer
/// stays paused until play restarts 0.1 seconds later.</summary>
public sealed class TimeAndSlotState : AbsContinueState
{
    public override void Handle(LevelProcess product)
    {
        ResolveCollaborators(product);
        _levelModel.SetLevelTime(_gameHelper.AddTimeValue);
        SlotsBackToBoard();
        OnComplete += _ => Restart().Forget();
        WaitForComplete();
    }

    private async GameTask Restart()
    {
        await GameTask.Delay(RestartDelay);
        ResumeLevelTimer();
        _levelModel.IsTimeAnimation = false;
        RestartPlay();
    }
}
