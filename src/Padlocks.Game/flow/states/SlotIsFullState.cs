namespace Padlocks.Game;

/// <summary>A slot-full continue: the parked padlocks go back at once, the timer runs as the state
/// completes, and play restarts 0.1 seconds later.</summary>
public sealed class SlotIsFullState : AbsContinueState
{
    public override void Handle(LevelProcess product)
    {
        ResolveCollaborators(product);
        SlotsBackToBoard();
        OnComplete += _ => Restart().Forget();
        WaitForComplete();
    }

    private async GameTask Restart()
    {
        ResumeLevelTimer();
        await GameTask.Delay(RestartDelay);
        RestartPlay();
    }
}
