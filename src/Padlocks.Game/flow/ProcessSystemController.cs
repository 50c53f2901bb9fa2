using System.ComponentModel;

namespace Padlocks.Game;

/// <summary>
/// Between the input and the level flow: one level process per tap, whose win and fail become the
/// level-complete and level-fail messages; the one way the flow's states and jobs give sound and
/// haptic cues; and the camera's idle turning, on exactly while no tutorial step runs.
/// </summary>
public sealed class ProcessSystemController : BaseSubscribable
{
    [Inject] private ISubscriber<TapITableItemEvent> _tapITableItemEventSubscriber = null!;
    [Inject] private IObjectResolver _resolver = null!;
    [Inject] private IPublisher<LevelCompleteEvent> _levelCompleteEventPublisher = null!;
    [Inject] private IPublisher<LevelFailEvent> _levelFailEventPublisher = null!;
    [Inject] private IPublisher<FeelingEvent> _feelingEventPublisher = null!;
    [Inject] private GameModel _gameModel = null!;
    [Inject] private Containers _containers = null!;

    protected override void Init() => _gameModel.PropertyChanged += OnPropertyChanged;

    // Lasts as long as the broker: the tap subscription is deliberately kept out of the bag.
    protected override void Subscriptions() => _ = _tapITableItemEventSubscriber.Subscribe(HandleTapItemEvent);

    /// <summary>Everything the tap decides before its first wait, a win or fail included, has
    /// happened when this returns.</summary>
    public void HandleTapItemEvent(TapITableItemEvent tapEvent)
    {
        if (tapEvent.tapableCellModelItem is not BaseCellItemModel cell)
        {
            return;
        }

        StartLevelProcess(new TapControlState(cell));
    }

    /// <summary>Starts a process in the given state whose win and fail are published as messages.</summary>
    public LevelProcess StartLevelProcess(ILevelProcessState firstState)
    {
        var process = new LevelProcess(_resolver);
        process.OnLevelComplete += () => _levelCompleteEventPublisher.Publish(default);
        process.OnLevelFail += failType => _levelFailEventPublisher.Publish(new LevelFailEvent(failType));
        process.State = firstState;
        return process;
    }

    /// <summary>Publishes one cue; the haptic and sound managers have played it when this returns.</summary>
    public void FeelEventPublish(PlaySound soundType, HapticPreset hapticType) =>
        _feelingEventPublisher.Publish(new FeelingEvent { SoundType = soundType, HapticType = hapticType });

    public void OnPropertyChanged(object? sender, PropertyChangedEventArgs e)
    {
        if (e.PropertyName != "Tutorial" || !_containers.CameraPivotObj.IsAlive())
        {
            return;
        }

        _containers.PitchYawAutoRotate.Enabled = _gameModel.Tutorial == -1;
    }
}
