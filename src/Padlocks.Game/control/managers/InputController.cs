namespace Padlocks.Game;

/// <summary>
/// Turns taps on the board into <see cref="TapITableItemEvent"/>s. A tap counts only on a
/// tappable padlock of a started level whose goal is ready, never over the user interface; while
/// a tutorial points at a padlock, only that one. The tutorial moves on after the tap's publish,
/// so the tap has already been decided when its next step runs.
/// </summary>
public sealed class InputController : BaseSubscribable
{
    private const int NoTutorial = -1;

    private static readonly Vector3 FirstPointedCell = Vector3.Zero;
    private static readonly Vector3 SecondPointedCell = new(1f, 0f, 0f);

    [Inject]
    private PickByFinger _selectByFinger = null!;

    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private LevelModelController _levelModelController = null!;

    [Inject]
    private IPublisher<TapITableItemEvent> _tapITableItemEventPublisher = null!;

    protected override void Init()
    {
        Touch.FingerTap += HandleFingerTap;
        Touch.FingerDown += HandleFingerDown;
    }

    protected override void Subscriptions()
    {
    }

    public override void Dispose()
    {
        base.Dispose();
        Touch.FingerTap -= HandleFingerTap;
        Touch.FingerDown -= HandleFingerDown;
    }

    public void HandleFingerTap(Finger finger)
    {
        ArgumentNullException.ThrowIfNull(finger);
        _selectByFinger.DeselectAll();
        _selectByFinger.SelectScreenPosition(finger);

        if (finger.IsOverGui)
        {
            return;
        }

        var levelModel = _levelModelController.LevelModel;
        if (levelModel is null || !levelModel.IsLevelStarted || !levelModel.IsGoalReady)
        {
            return;
        }

        if (_selectByFinger.Selected.Count == 0
            || !_selectByFinger.Selected[0].TryGetComponent<BaseCellItem>(out var cellItem)
            || cellItem.ItemModel is not ITapableCellModel tapable)
        {
            return;
        }

        var nextStep = NextTutorialStep(_gameModel.Tutorial, cellItem.ItemModel.GridPosition);
        if (nextStep is null)
        {
            return;
        }

        _tapITableItemEventPublisher.Publish(new TapITableItemEvent(tapable));
        if (nextStep != NoTutorial)
        {
            _gameModel.Tutorial = nextStep.Value;
        }
    }

    public void HandleFingerDown(Finger finger)
    {
        if (_gameModel.Tutorial == 301)
        {
            _gameModel.Tutorial = 302;
        }
    }

    // The step a tap on this cell leads to, the same step when no tutorial runs, or null when the tap is not taken.
    private static int? NextTutorialStep(int step, Vector3 gridPosition) => step switch
    {
        NoTutorial => NoTutorial,
        101 when GridPositions.AreEqual(gridPosition, FirstPointedCell) => 102,
        201 when GridPositions.AreEqual(gridPosition, SecondPointedCell) => 202,
        203 when GridPositions.AreEqual(gridPosition, FirstPointedCell) => 204,
        _ => null,
    };
}
