namespace Padlocks.Game;

/// <summary>
/// Plays the haptic pattern of every feedback message while the player's haptic switch is on.
/// Registered before <see cref="SoundManager"/>, so a cue is felt before it is heard.
/// </summary>
public sealed class HapticManager : BaseSubscribable
{
    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private ISubscriber<FeelingEvent> _feelingEvent = null!;

    [Inject]
    private IHaptics _haptics = null!;

    protected override void Init()
    {
    }

    // Lives as long as the root scope, so it stays out of the disposable bag.
    protected override void Subscriptions() => _feelingEvent.Subscribe(OnFeelingEvent);

    public void OnFeelingEvent(FeelingEvent feelingEvent)
    {
        if (_gameModel.Haptic == 0 || feelingEvent.HapticType == HapticPreset.None)
        {
            return;
        }

        _haptics.PlayPreset(feelingEvent.HapticType);
    }
}
