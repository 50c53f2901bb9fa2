/*
 * Maps engine voices to Raylib sounds. TryOpen must succeed before anything plays; Start then
 * loads or reuses the clip's sound and plays an alias of it, Pump polls those aliases each frame,
 * and Stop frees one. The clip sounds stay loaded until Dispose, which also closes the device.
 */
using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// Plays the engine's voices through Raylib: each clip is loaded once, each voice gets its own
/// alias of it so one-shots overlap, and looping voices are restarted when they run out.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>
    /// Keyed by reference, so two separate clip objects get separate sounds even if they compare
    /// equal.
    /// </summary>
    private readonly Dictionary<AudioClip, Rl.Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioVoice, Rl.Sound> _voices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Scratch copy of _voices for Pump, kept as a field so its storage is reused from frame to
    /// frame.
    /// </summary>
    private readonly List<KeyValuePair<AudioVoice, Rl.Sound>> _pumped = [];

    private RaylibAudioOutput()
    {
    }

    /// <summary>Opens the default sound device, or explains in one line why sound stays off.</summary>
    public static RaylibAudioOutput? TryOpen(out string message)
    {
        if (!AudioDeviceProbe.LooksAvailable())
        {
            message = "Audio: no sound device found; playing silently.";
            return null;
        }

        Rl.Raylib.InitAudioDevice();
        if (!Rl.Raylib.IsAudioDeviceReady())
        {
            message = "Audio: the sound device did not open; playing silently.";
            return null;
        }

        message = "Audio: playing through the default sound device.";
        return new RaylibAudioOutput();
    }

    public int Sounding => _voices.Count;

    public void Start(AudioVoice voice)
    {
        // An empty clip is never entered in _voices, so a later Stop for this voice does nothing.
        if (voice.Clip.Samples.Length == 0)
        {
            return;
        }

        // An alias shares the loaded sound's sample data but has its own playback position and
        // volume.
        var alias = Rl.Raylib.LoadSoundAlias(Load(voice.Clip));
        Rl.Raylib.SetSoundVolume(alias, voice.Volume);
        Rl.Raylib.PlaySound(alias);
        _voices[voice] = alias;
    }

    /// <summary>
    /// Removing the entry first means a second Stop for the same voice finds nothing and cannot
    /// unload the alias twice.
    /// </summary>
    public void Stop(AudioVoice voice)
    {
        if (_voices.Remove(voice, out var alias))
        {
            Rl.Raylib.StopSound(alias);
            Rl.Raylib.UnloadSoundAlias(alias);
        }
    }

    /// <summary>Once a frame: restarts loops that ran out and lets go of finished one-shots.</summary>
    public void Pump()
    {
        // Iterates over a copy because Stop removes entries from _voices along the way.
        _pumped.Clear();
        _pumped.AddRange(_voices);
        foreach (var (voice, alias) in _pumped)
        {
            if (Rl.Raylib.IsSoundPlaying(alias))
            {
                continue;
            }

            if (voice.Loop && !voice.IsStopped)
            {
                Rl.Raylib.PlaySound(alias);
            }
            else
            {
                Stop(voice);
            }
        }

        _pumped.Clear();
    }

    public void Dispose()
    {
        // Aliases go before the sounds whose samples they share, and the device closes last.
        // ToArray is needed since Stop changes the dictionary.
        foreach (var voice in _voices.Keys.ToArray())
        {
            Stop(voice);
        }

        foreach (var sound in _sounds.Values)
        {
            Rl.Raylib.UnloadSound(sound);
        }

        _sounds.Clear();
        Rl.Raylib.CloseAudioDevice();
    }

    private Rl.Sound Load(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound))
        {
            return sound;
        }

        var pcm = new short[clip.Samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            // Clamping keeps samples beyond full scale from wrapping in the cast: 1.5 becomes
            // 32767, -1 becomes -32767, and 0.5 gives 16383 after truncation.
            pcm[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }

        // The array is pinned only for this block, which is enough because LoadSoundFromWave
        // copies the samples into its own buffer.
        fixed (short* data = pcm)
        {
            var wave = new Rl.Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Rl.Raylib.LoadSoundFromWave(wave);
        }

        _sounds[clip] = sound;
        return sound;
    }
}
