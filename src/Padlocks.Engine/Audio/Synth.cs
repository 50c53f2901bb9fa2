/*
 * Computes samples from formulas and returns them as new clips, all at the default rate. Tone is a
 * Chirp whose two frequencies are equal, and Click mixes a triangle tone with noise. Mix and
 * Sequence only work out start times; Arrange does the summing and limiting for both. SampleCount
 * converts lengths and offsets alike, so times round the same way throughout.
 */
namespace Padlocks.Engine;

/// <summary>Makes sound clips in code: tones, sweeps, clicks and noise, shaped by envelopes and mixed.</summary>
public static class Synth
{
    public const int DefaultSampleRate = 22050;

    public static AudioClip Tone(string name, float frequency, float seconds, Waveform waveform = Waveform.Sine, Envelope? envelope = null, float volume = 0.8f) =>
        Chirp(name, frequency, frequency, seconds, waveform, envelope, volume);

    /// <summary>A tone whose pitch slides from one frequency to another.</summary>
    public static AudioClip Chirp(string name, float fromFrequency, float toFrequency, float seconds, Waveform waveform = Waveform.Sine, Envelope? envelope = null, float volume = 0.8f)
    {
        var shape = envelope ?? Envelope.Flat;
        var samples = new float[SampleCount(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / DefaultSampleRate;
            // Dividing by the count less one lets the last sample reach toFrequency; a single
            // sample would divide by zero, so it keeps fromFrequency.
            var frequency = fromFrequency + ((toFrequency - fromFrequency) * (samples.Length > 1 ? (float)i / (samples.Length - 1) : 0f));
            samples[i] = Wave(waveform, (float)(phase - Math.Floor(phase))) * shape.At(t, seconds) * volume;
            // Phase counts cycles and grows by each sample's own frequency, which keeps the wave
            // continuous while the pitch slides. At 441 Hz a sample adds 0.02 cycles.
            phase += frequency / DefaultSampleRate;
        }

        return new AudioClip(name, samples);
    }

    /// <summary>White noise; the same seed gives the same clip.</summary>
    public static AudioClip Noise(string name, float seconds, Envelope? envelope = null, float volume = 0.5f, int seed = 1)
    {
        var shape = envelope ?? Envelope.Flat;
        var random = new Random(seed);
        var samples = new float[SampleCount(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (((float)random.NextDouble() * 2f) - 1f) * shape.At((float)i / DefaultSampleRate, seconds) * volume;
        }

        return new AudioClip(name, samples);
    }

    /// <summary>A short bright tick, for buttons and mechanisms.</summary>
    public static AudioClip Click(string name, float frequency = 1800f, float seconds = 0.03f, float volume = 0.7f) =>
        Mix(name, Tone(name, frequency, seconds, Waveform.Triangle, Envelope.Percussive, volume), Noise(name, seconds * 0.5f, Envelope.Percussive, volume * 0.4f));

    public static AudioClip Silence(string name, float seconds) => new(name, new float[SampleCount(seconds)]);

    /// <summary>Plays clips on top of each other from the start; the result is as long as the longest.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips) =>
        Arrange(name, clips.Select(clip => (clip, 0f)).ToArray());

    /// <summary>Places each clip at its start time in seconds, summing where they overlap and limiting the peaks.</summary>
    public static AudioClip Arrange(string name, params (AudioClip Clip, float At)[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var length = 0;
        foreach (var (clip, at) in parts)
        {
            RequireDefaultRate(clip);
            // The end of the latest-ending part sets the length; with no parts the clip is empty.
            length = Math.Max(length, SampleCount(at) + clip.Samples.Length);
        }

        var samples = new float[length];
        foreach (var (clip, at) in parts)
        {
            var offset = SampleCount(at);
            for (var i = 0; i < clip.Samples.Length; i++)
            {
                samples[offset + i] += clip.Samples[i];
            }
        }

        // Limits only after all parts are summed, so their order does not shape the peaks: 0.8 +
        // 0.7 - 0.6 gives 0.9, where limiting midway would give 0.4.
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        }

        return new AudioClip(name, samples);
    }

    /// <summary>Clips one after another.</summary>
    public static AudioClip Sequence(string name, params AudioClip[] clips)
    {
        var at = 0f;
        var parts = new (AudioClip, float)[clips.Length];
        for (var i = 0; i < clips.Length; i++)
        {
            parts[i] = (clips[i], at);
            // Each clip starts where the one before ends: lengths of 0.5 s and 0.25 s put the
            // third at 0.75 s.
            at += clips[i].Length;
        }

        return Arrange(name, parts);
    }

    /// <summary>
    /// Rounds to the nearest sample, and negative seconds count as zero, so a part placed before
    /// the start begins at sample 0.
    /// </summary>
    private static int SampleCount(float seconds) => Math.Max(0, (int)MathF.Round(seconds * DefaultSampleRate));

    /// <summary>
    /// Takes the position within one period, from 0 to 1, and answers between -1 and 1. The
    /// triangle gives -1 at 0, 0 at 0.25 and 1 at 0.5.
    /// </summary>
    private static float Wave(Waveform waveform, float cycle) => waveform switch
    {
        Waveform.Square => cycle < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - (4f * MathF.Abs(cycle - 0.5f)),
        Waveform.Saw => (2f * cycle) - 1f,
        _ => MathF.Sin(MathF.Tau * cycle),
    };

    /// <summary>
    /// Arrange adds samples index by index without resampling, so a clip at another rate would
    /// change speed and pitch.
    /// </summary>
    private static void RequireDefaultRate(AudioClip clip)
    {
        if (clip.SampleRate != DefaultSampleRate)
        {
            throw new ArgumentException($"Clip {clip.Name} has {clip.SampleRate} samples a second; mixing needs {DefaultSampleRate}.", nameof(clip));
        }
    }
}
