namespace Padlocks.Game;

/// <summary>
/// Builds a level: points the camera as the level record asks, then starts the board, slot and
/// goal jobs in that order (the board job fills the key bag the goal job draws from) and completes
/// at the first once-a-frame check after the fly-in and the first goal's slide-in are over.
/// </summary>
public sealed class LevelCreatState : ProcessState
{
    private IObjectResolver _resolver = null!;
    private Containers _containers = null!;
    private LevelModel _levelModel = null!;
    private CellItemPooling _cellItemPooling = null!;
    private SlotItemPooling _slotItemPooling = null!;
    private GameHelper _gameHelper = null!;
    private GamePlayPresenter _gamePlayPresenter = null!;
    private ProcessSystemController _processController = null!;

    public override void Handle(LevelProcess product)
    {
        _resolver = product.Resolver;
        _containers = _resolver.Resolve<Containers>();
        _levelModel = _resolver.Resolve<LevelModelController>().LevelModel!;
        var poolManager = _resolver.Resolve<PoolManager>();
        _cellItemPooling = poolManager.CellItemPooling;
        _slotItemPooling = poolManager.SlotItemPooling;
        _gameHelper = _resolver.Resolve<GameHelper>();
        _gamePlayPresenter = _resolver.Resolve<GamePlayPresenter>();
        _processController = _resolver.Resolve<ProcessSystemController>();

        PointCamera();

        var board = new CreatCellItemsJob(_cellItemPooling, _containers, _gameHelper, _levelModel);
        AddJob(board);
        board.Work();

        var slots = new CreatSlotItemsJob(_slotItemPooling, _gameHelper, _levelModel, _gamePlayPresenter, _containers);
        AddJob(slots);
        slots.Work();

        var goal = new CreatGoalItemsJob(
            poolManager.GoalItemPooling, _gameHelper, _levelModel, _gamePlayPresenter, _processController, _containers);
        AddJob(goal);
        goal.Work();

        WaitForComplete();
    }

    private void PointCamera()
    {
        var levelData = _levelModel.LevelData;
        var rotation = levelData.RotationValue;
        float pitch = rotation is { Count: > 0 } ? rotation[0] : 0;
        float yaw = rotation is { Count: > 1 } ? rotation[1] : 0;

        _containers.PinchCamera.Enabled = false;
        _containers.PitchYaw.Enabled = false;
        _containers.CameraPivot.Transform.Rotation = Rotation.Euler(pitch, yaw, 0);
        _containers.Camera.FieldOfView = levelData.ZoomValue;
        _containers.PitchYaw.Pitch = pitch;
        _containers.PitchYaw.Yaw = yaw;
        _containers.PinchCamera.Zoom = levelData.ZoomValue;
    }
}
