namespace Padlocks.Game;

/// <summary>The game's sounds, synthesised: one clip per published cue, the key-open variants and the low-time ticking.</summary>
public static class GameSounds
{
    public static List<SoundPackItem> CueClips() =>
    [
        Cue(PlaySound.Win, Synth.Sequence("Win",
            Note("Win 1", 523f, 0.12f), Note("Win 2", 659f, 0.12f), Note("Win 3", 784f, 0.12f), Note("Win 4", 1047f, 0.35f))),
        Cue(PlaySound.Fail, Synth.Sequence("Fail",
            Note("Fail 1", 392f, 0.18f, Waveform.Triangle), Note("Fail 2", 330f, 0.18f, Waveform.Triangle), Note("Fail 3", 262f, 0.4f, Waveform.Triangle))),
        Cue(PlaySound.CantTap, Synth.Chirp("Can't tap", 220f, 160f, 0.16f, Waveform.Square, Envelope.Pluck, 0.35f)),
        Cue(PlaySound.Tap, Synth.Click("Tap", 1400f, 0.04f, 0.6f)),
        Cue(PlaySound.Connect, Synth.Mix("Connect", Synth.Click("Connect click", 900f, 0.05f), Note("Connect ring", 1320f, 0.2f))),
        Cue(PlaySound.CloseItem, Synth.Mix("Crate", Synth.Noise("Crate noise", 0.18f, Envelope.Pluck, 0.6f, 7), Synth.Chirp("Crate knock", 180f, 90f, 0.12f, Waveform.Sine, Envelope.Pluck, 0.7f))),
        Cue(PlaySound.MoveSlot, Synth.Chirp("Move slot", 500f, 900f, 0.14f, Waveform.Sine, Envelope.Pluck, 0.6f)),
        Cue(PlaySound.ButtonClick, Synth.Click("Button", 2000f, 0.03f, 0.6f)),
        Cue(PlaySound.KeyMove, Synth.Chirp("Key move", 700f, 1400f, 0.22f, Waveform.Triangle, Envelope.Pluck, 0.45f)),
        Cue(PlaySound.KeyOpen, KeyOpen(0)),
    ];

    /// <summary>A latch clack and a bright ring, pitched by variant so repeated openings do not sound the same.</summary>
    public static AudioClip KeyOpen(int variant)
    {
        var pitch = MathF.Pow(1.122f, variant);
        var name = $"Key open {variant + 1}";
        return Synth.Arrange(name,
            (Synth.Click($"{name} latch", 1100f * pitch, 0.04f, 0.8f), 0f),
            (Synth.Click($"{name} catch", 1600f * pitch, 0.03f, 0.6f), 0.07f),
            (Note($"{name} ring", 880f * pitch, 0.3f), 0.09f),
            (Note($"{name} shine", 1320f * pitch, 0.25f), 0.12f));
    }

    /// <summary>One second of clock ticking, to loop.</summary>
    public static AudioClip Ticking() =>
        Synth.Arrange("Ticking",
            (Synth.Click("Tick", 2400f, 0.03f, 0.5f), 0f),
            (Synth.Click("Tock", 1700f, 0.03f, 0.45f), 0.5f),
            (Synth.Silence("Ticking rest", 0.01f), 0.99f));

    private static AudioClip Note(string name, float frequency, float seconds, Waveform waveform = Waveform.Sine) =>
        Synth.Tone(name, frequency, seconds, waveform, Envelope.Pluck, 0.5f);

    private static SoundPackItem Cue(PlaySound cue, AudioClip clip) => new() { SoundTyp = cue, Clip = clip };
}
