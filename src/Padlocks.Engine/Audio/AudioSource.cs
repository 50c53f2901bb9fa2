namespace Padlocks.Engine;

/// <summary>
/// Plays its own clip or overlapping one-shots while its object is active and it is enabled;
/// deactivating it silences everything it started.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioVoice? _voice;
    private List<AudioVoice> _oneShots = [];

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Plays the clip every time the source becomes active and enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>The source's own clip is sounding (one-shots do not count).</summary>
    public bool IsPlaying => _voice is { } voice && GameObject.World.Audio.IsPlaying(voice);

    /// <summary>Restarts the source's own clip; nothing happens without a clip or while inactive.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        _voice = GameObject.World.Audio.Start(Clip, Volume, Loop, this);
    }

    public void Stop()
    {
        if (_voice is { } voice)
        {
            GameObject.World.Audio.Stop(voice);
            _voice = null;
        }
    }

    /// <summary>Plays a clip once on top of whatever the source already plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var audio = GameObject.World.Audio;
        _oneShots.RemoveAll(voice => !audio.IsPlaying(voice));
        _oneShots.Add(audio.Start(clip, Volume * volumeScale, false, this));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        var audio = GameObject.World.Audio;
        foreach (var voice in _oneShots)
        {
            audio.Stop(voice);
        }

        _oneShots.Clear();
    }

    protected override void OnCloned(Component original)
    {
        _voice = null;
        _oneShots = [];
    }
}
