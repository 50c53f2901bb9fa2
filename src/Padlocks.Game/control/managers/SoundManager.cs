namespace Padlocks.Game;

/// <summary>
/// Plays the sound of every feedback message while the player's sound switch is on. The switch is
/// read at every cue, so the settings menu takes effect at the next one.
/// </summary>
public sealed class SoundManager : BaseSubscribable
{
    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private ISubscriber<FeelingEvent> _feelingEvent = null!;

    [Inject]
    private Containers _containers = null!;

    [Inject]
    private GameHelper _gameHelper = null!;

    // Lives as long as the root scope, so it stays out of the disposable bag.
    protected override void Subscriptions() => _feelingEvent.Subscribe(OnFeelingEvent);

    public void OnFeelingEvent(FeelingEvent feelingEvent)
    {
        if (_gameModel.Sound == 0 || feelingEvent.SoundType == PlaySound.None)
        {
            return;
        }

        var entry = _gameHelper.Clips.Find(item => item.SoundTyp == feelingEvent.SoundType);
        if (entry?.Clip is null)
        {
            return;
        }

        if (feelingEvent.SoundType == PlaySound.KeyOpen)
        {
            // The level's seeded generator picks the variant, so a replayed level sounds the same.
            var sources = _containers.AudioSources;
            if (sources.Count > 0)
            {
                sources[GameRandom.Range(0, sources.Count)].Play();
            }

            return;
        }

        _containers.AudioSource.PlayOneShot(entry.Clip, 1f);
    }
}
