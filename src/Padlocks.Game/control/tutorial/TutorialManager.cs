using System.ComponentModel;

namespace Padlocks.Game;

/// <summary>
/// Runs the tutorials of the first three levels from the stored step number: each change of the
/// step starts that step's actions as a routine of its own, which moves the step on after its
/// wait. The player's half of the steps, the taps and the finger, is the input controller's.
/// A routine belongs to the level it began on: its wait is cancelled when that level ends, so
/// nothing of one level's tutorial acts on the next.
/// </summary>
public sealed class TutorialManager : BaseSubscribable
{
    private const float HandOpenWait = 0.5f;
    private const float FirstTextWait = 3.5f;
    private const float RotateHintWait = 0.75f;
    private static readonly Vector3 FirstPointedCell = Vector3.Zero;
    private static readonly Vector3 SecondPointedCell = new(1f, 0f, 0f);

    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private TutorialCanvas _tutorialCanvas = null!;

    [Inject]
    private LevelModelController _levelModelController = null!;

    [Inject]
    private Containers _containers = null!;

    [Inject]
    private ISubscriber<LevelModelCreatedEvent> _levelModelCreatedEventSubscriber = null!;

    [Inject]
    private ISubscriber<RestartButtonClickEvent> _restartButtonClickEventSubscriber = null!;

    protected override void Init()
    {
        _gameModel.PropertyChanged += OnGameModelOnPropertyChanged;
        _tutorialCanvas.GameObject.SetActive(false);
    }

    // Live as long as the root scope, so they stay out of the disposable bag.
    protected override void Subscriptions()
    {
        _levelModelCreatedEventSubscriber.Subscribe(OnLevelModelCreated);
        _restartButtonClickEventSubscriber.Subscribe(OnRestartButtonClick);
    }

    public override void Dispose()
    {
        _gameModel.PropertyChanged -= OnGameModelOnPropertyChanged;
        base.Dispose();
    }

    public void OnLevelModelCreated(LevelModelCreatedEvent levelModelCreatedEvent) => CloseTutorial();

    public void OnRestartButtonClick(RestartButtonClickEvent restartButtonClickEvent) => CloseTutorial();

    public void CloseTutorial()
    {
        _tutorialCanvas.GameObject.SetActive(false);
        _tutorialCanvas.TutorialHand.SetActive(false);
        _tutorialCanvas.TutorialText_Level1.SetActive(false);
        _tutorialCanvas.TutorialText_Level2_Text1.SetActive(false);
        _tutorialCanvas.TutorialText_Level2_Text2.SetActive(false);
        _tutorialCanvas.RatateHand.SetActive(false);
        _tutorialCanvas.RatateObject.SetActive(false);
    }

    /// <summary>Hands the camera to the player as the level record sets it; without a level nothing happens.</summary>
    public void OpenPlayer()
    {
        if (_levelModelController.LevelModel is { } levelModel)
        {
            _containers.OpenPlayer(levelModel.LevelData);
        }
    }

    public void OnGameModelOnPropertyChanged(object? sender, PropertyChangedEventArgs e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.PropertyName == nameof(GameModel.Tutorial))
        {
            RunStep(_gameModel.Tutorial).Forget();
        }
    }

    private async GameTask RunStep(int step)
    {
        var level = _levelModelController.LevelModel?.Lifetime.Token ?? default;
        var canvas = _tutorialCanvas;
        var hand = canvas.TutorialHand;
        switch (step)
        {
            case 100:
                hand.SetActive(false);
                PointAt(FirstPointedCell);
                canvas.GameObject.SetActive(true);
                hand.SetActive(true);
                canvas.TutorialText_Level1.SetActive(true);
                hand.HandAnimTrigger(HandAnimEnum.Open);
                await GameTask.Delay(HandOpenWait, cancellation: level);
                hand.HandAnimTrigger(HandAnimEnum.Tap);
                _gameModel.Tutorial = 101;
                break;
            case 102:
                canvas.TutorialText_Level1.SetActive(false);
                hand.HandAnimTrigger(HandAnimEnum.Close);
                OpenPlayer();
                _gameModel.Tutorial = -1;
                await GameTask.Delay(HandOpenWait, cancellation: level);
                canvas.GameObject.SetActive(false);
                break;
            case 200:
                hand.SetActive(false);
                PointAt(SecondPointedCell);
                canvas.GameObject.SetActive(true);
                hand.SetActive(true);
                hand.HandAnimTrigger(HandAnimEnum.Open);
                await GameTask.Delay(HandOpenWait, cancellation: level);
                hand.HandAnimTrigger(HandAnimEnum.Tap);
                _gameModel.Tutorial = 201;
                break;
            case 202:
                hand.SetActive(false);
                canvas.TutorialText_Level2_Text1.SetActive(true);
                await GameTask.Delay(FirstTextWait, cancellation: level);
                canvas.TutorialText_Level2_Text1.SetActive(false);
                PointAt(FirstPointedCell);
                hand.SetActive(true);
                hand.HandAnimTrigger(HandAnimEnum.Tap);
                canvas.TutorialText_Level2_Text2.SetActive(true);
                _gameModel.Tutorial = 203;
                break;
            case 204:
                canvas.TutorialText_Level2_Text2.SetActive(false);
                hand.HandAnimTrigger(HandAnimEnum.Close);
                _gameModel.Tutorial = -1;
                OpenPlayer();
                await GameTask.Delay(HandOpenWait, cancellation: level);
                canvas.GameObject.SetActive(false);
                break;
            case 300:
                canvas.RatateHand.SetActive(false);
                canvas.RatateObject.SetActive(false);
                canvas.GameObject.SetActive(true);
                canvas.RatateHand.SetActive(true);
                canvas.RatateObject.SetActive(true);
                await GameTask.Delay(RotateHintWait, cancellation: level);
                _gameModel.Tutorial = 301;
                OpenPlayer();
                break;
            case 302:
                _gameModel.Tutorial = -1;
                canvas.GameObject.SetActive(false);
                break;
        }
    }

    // Where no cell holds the position the hand stays where it was.
    private void PointAt(Vector3 gridPosition)
    {
        var cells = _levelModelController.LevelModel?.CellItemModels;
        var cell = cells is null ? null : GridPositions.CellAt(cells, gridPosition);
        if (cell?.BaseCellItem is { } view && view.IsAlive())
        {
            _tutorialCanvas.TutorialHand.SetHandPos(view.Transform.Position);
        }
    }
}
