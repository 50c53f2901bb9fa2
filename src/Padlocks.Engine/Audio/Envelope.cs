namespace Padlocks.Engine;

/// <summary>
/// Loudness over a sound's life: rise over <paramref name="Attack"/> seconds, fall over
/// <paramref name="Decay"/> seconds to <paramref name="Sustain"/> (0..1), and fade out over the
/// last <paramref name="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full volume all along, with a few milliseconds at each end so it does not click.</summary>
    public static Envelope Flat => new(0.005f, 0f, 1f, 0.005f);

    /// <summary>A plucked or struck sound: instant start, quick fall, soft tail.</summary>
    public static Envelope Pluck => new(0.002f, 0.08f, 0.35f, 0.1f);

    /// <summary>A tick or knock: gone almost at once.</summary>
    public static Envelope Percussive => new(0.001f, 0.03f, 0f, 0.01f);

    public float At(float time, float duration)
    {
        if (time < 0f || time > duration)
        {
            return 0f;
        }

        float level;
        if (Attack > 0f && time < Attack)
        {
            level = time / Attack;
        }
        else if (Decay > 0f && time < Attack + Decay)
        {
            level = 1f - ((1f - Sustain) * ((time - Attack) / Decay));
        }
        else
        {
            level = Decay > 0f || Attack > 0f ? Sustain : 1f;
        }

        var left = duration - time;
        if (Release > 0f && left < Release)
        {
            level *= left / Release;
        }

        return level;
    }
}
