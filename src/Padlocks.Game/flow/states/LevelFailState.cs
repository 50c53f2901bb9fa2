namespace Padlocks.Game;

/// <summary>The lost level: stops it and completes at once, so the process reports the fail with
/// <see cref="FailType"/> inside the call that entered this state.</summary>
public sealed class LevelFailState : ProcessState
{
    private LevelModelController _levelModelController = null!;

    public LevelFailState(FailType failType)
    {
        FailType = failType;
    }

    public FailType FailType { get; }

    public override void Handle(LevelProcess product)
    {
        _levelModelController = product.Resolver.Resolve<LevelModelController>();
        var levelModel = _levelModelController.LevelModel!;
        levelModel.PauseLevelTimer();
        levelModel.IsLevelStarted = false;
        WaitForComplete();
    }
}
