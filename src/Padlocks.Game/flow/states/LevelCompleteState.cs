namespace Padlocks.Game;

/// <summary>The won level: stops it and completes at once, so the process reports the win
/// inside the call that entered this state.</summary>
public sealed class LevelCompleteState : ProcessState
{
    private LevelModel levelModel = null!;

    public override void Handle(LevelProcess product)
    {
        levelModel = product.Resolver.Resolve<LevelModelController>().LevelModel!;
        levelModel.PauseLevelTimer();
        levelModel.IsLevelStarted = false;
        WaitForComplete();
    }
}
