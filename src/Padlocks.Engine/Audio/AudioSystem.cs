namespace Padlocks.Engine;

/// <summary>
/// The world's sounds: which are playing (timed on the unscaled clock, so pausing the game does
/// not stretch them) and a record of every sound started. The backend's <see cref="Output"/>
/// makes them heard; without one they stay silent.
/// </summary>
public sealed class AudioSystem
{
    private const int HistoryLimit = 512;

    private readonly GameClock _clock;
    private readonly List<PlayedSound> _history = [];
    private readonly List<AudioVoice> _voices = [];
    private IAudioOutput _output = SilentAudioOutput.Instance;
    private int _nextId;

    public AudioSystem(GameClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
    }

    public IAudioOutput Output
    {
        get => _output;
        set => _output = value ?? SilentAudioOutput.Instance;
    }

    /// <summary>The latest sounds started, oldest first (the oldest are dropped past a few hundred).</summary>
    public IReadOnlyList<PlayedSound> History => _history;

    public IReadOnlyList<AudioVoice> Playing
    {
        get
        {
            Prune();
            return _voices;
        }
    }

    public AudioVoice Start(AudioClip clip, float volume = 1f, bool loop = false, AudioSource? source = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Prune();
        var voice = new AudioVoice(++_nextId, clip, Math.Clamp(volume, 0f, 1f), loop, _clock.UnscaledTime, source);
        _voices.Add(voice);
        if (_history.Count == HistoryLimit)
        {
            _history.RemoveAt(0);
        }

        _history.Add(new PlayedSound(clip, voice.Volume, loop, source?.Name, _clock.FrameCount));
        _output.Start(voice);
        return voice;
    }

    public bool IsPlaying(AudioVoice voice) => !voice.IsOver(_clock.UnscaledTime);

    public void Stop(AudioVoice voice)
    {
        ArgumentNullException.ThrowIfNull(voice);
        if (voice.IsStopped)
        {
            return;
        }

        var wasSounding = IsPlaying(voice);
        voice.IsStopped = true;
        _voices.Remove(voice);
        if (wasSounding)
        {
            _output.Stop(voice);
        }
    }

    public void ClearHistory() => _history.Clear();

    private void Prune()
    {
        var now = _clock.UnscaledTime;
        _voices.RemoveAll(voice => voice.IsOver(now));
    }
}
