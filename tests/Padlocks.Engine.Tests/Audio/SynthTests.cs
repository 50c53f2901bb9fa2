/*
 * Checks generated sound by its samples: length, pitch, loudness, envelope shape, mixing and
 * repeatable noise.
 */
namespace Padlocks.Engine.Tests;

public sealed class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void A_tone_has_its_length_its_pitch_and_stays_within_full_scale(Waveform waveform)
    {
        // 441 Hz for half a second is 220.5 cycles. The flat envelope keeps the level even, so
        // counting upward zero crossings measures the pitch, with one either way allowed at the
        // ends.
        var clip = Synth.Tone("tone", 441f, 0.5f, waveform, Envelope.Flat, 0.8f);

        Assert.Equal(0.5f, clip.Length, 3);
        Assert.All(clip.Samples, sample => Assert.InRange(sample, -0.8f, 0.8f));
        var rising = 0;
        for (var i = 1; i < clip.Samples.Length; i++)
        {
            if (clip.Samples[i - 1] < 0f && clip.Samples[i] >= 0f)
            {
                rising++;
            }
        }

        Assert.InRange(rising, 219, 221);
    }

    [Fact]
    public void An_envelope_starts_and_ends_silent_and_holds_its_sustain_between()
    {
        // Attack 0.1, decay 0.1, sustain level 0.5, release 0.2. On a one-second note the release
        // begins at 0.8, so 0.9 is halfway down from 0.5, at 0.25.
        var envelope = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);

        Assert.Equal(0f, envelope.At(0f, 1f));
        Assert.Equal(1f, envelope.At(0.1f, 1f), 3);
        Assert.Equal(0.5f, envelope.At(0.5f, 1f), 3);
        Assert.Equal(0.25f, envelope.At(0.9f, 1f), 3);
        Assert.Equal(0f, envelope.At(1f, 1f), 3);
    }

    [Fact]
    public void Arranged_clips_start_at_their_times_and_overlapping_peaks_are_limited()
    {
        var loud = new AudioClip("loud", [0.9f, 0.9f, 0.9f]);
        // An offset of two samples makes the three-sample clips share index 2, where 0.9 + 0.9 is
        // limited to 1; the result is five samples long.
        var at = 2f / Synth.DefaultSampleRate;

        var arranged = Synth.Arrange("both", (loud, 0f), (loud, at));

        Assert.Equal([0.9f, 0.9f, 1f, 0.9f, 0.9f], arranged.Samples);
    }

    [Fact]
    public void Noise_with_the_same_seed_is_the_same_clip()
    {
        Assert.Equal(Synth.Noise("a", 0.05f, seed: 7).Samples, Synth.Noise("b", 0.05f, seed: 7).Samples);
        Assert.NotEqual(Synth.Noise("a", 0.05f, seed: 7).Samples, Synth.Noise("b", 0.05f, seed: 8).Samples);
    }
}
