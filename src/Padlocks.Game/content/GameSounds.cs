namespace Padlocks.Game;

/// <summary>
/// The game's sounds, synthesised: a click for buttons, a soft knock for a tap, a low buzz for a
/// bump, metallic turns for keys, a chime for a win, a falling phrase for a fail and a clock
/// ticking for low time. Each clip is made once per run and shared by every scene.
/// </summary>
public static class GameSounds
{
    public const int KeyOpenVariantCount = 3;

    private static readonly Lazy<List<SoundPackItem>> Cues = new(MakeCues);
    private static readonly Lazy<AudioClip[]> KeyOpens = new(() => [.. Enumerable.Range(0, KeyOpenVariantCount).Select(KeyTurn)]);
    private static readonly Lazy<AudioClip> Tick = new(MakeTicking);

    /// <summary>The tuning asset's clip list: one entry per cue in the cues' order, the low-time ticking among them.</summary>
    public static List<SoundPackItem> CueClips() =>
        [.. Cues.Value.Select(item => new SoundPackItem { SoundTyp = item.SoundTyp, Clip = item.Clip })];

    /// <summary>A key turning in a lock, pitched by variant so repeated openings do not sound the same.</summary>
    public static AudioClip KeyOpen(int variant) => KeyOpens.Value[((variant % KeyOpenVariantCount) + KeyOpenVariantCount) % KeyOpenVariantCount];

    /// <summary>One second of clock ticking, to loop.</summary>
    public static AudioClip Ticking() => Tick.Value;

    private static List<SoundPackItem> MakeCues() =>
    [
        Cue(PlaySound.Win, Chime()),
        Cue(PlaySound.Fail, FallingPhrase()),
        Cue(PlaySound.CantTap, Buzz()),
        Cue(PlaySound.Tap, Knock()),
        Cue(PlaySound.Connect, Synth.Sequence(
            "Connect",
            Strike("Connect low", 660f, 0.09f, 0.35f),
            Strike("Connect high", 990f, 0.22f, 0.35f))),
        Cue(PlaySound.CloseItem, Synth.Mix(
            "Crate",
            Synth.Chirp("Crate pop", 300f, 900f, 0.12f, Waveform.Sine, new Envelope(0.004f, 0.09f, 0f, 0.02f), 0.5f),
            Synth.Noise("Crate dust", 0.15f, new Envelope(0.002f, 0.12f, 0f, 0.02f), 0.12f, seed: 5))),
        Cue(PlaySound.MoveSlot, Whoosh("Move slot", 0.22f, 500f, 250f, seed: 3)),
        Cue(PlaySound.ButtonClick, Synth.Click("Button", 1500f, 0.04f, 0.6f)),
        Cue(PlaySound.TimeOut, Ticking()),
        Cue(PlaySound.KeyMove, Whoosh("Key move", 0.3f, 700f, 1400f, seed: 4)),
        Cue(PlaySound.KeyOpen, KeyOpen(0)),
    ];

    private static SoundPackItem Cue(PlaySound cue, AudioClip clip) => new() { SoundTyp = cue, Clip = clip };

    // A few ratchet ticks, then the bolt giving way with a ringing clank.
    private static AudioClip KeyTurn(int variant)
    {
        var pitch = MathF.Pow(1.122f, variant);
        var name = $"Key open {variant + 1}";
        var ticks = Enumerable.Range(0, 3)
            .Select(i => (Synth.Click($"{name} tick {i}", 2600f * pitch * (1f + (0.06f * i)), 0.025f, 0.35f), i * 0.055f));
        var bolt = Synth.Noise($"{name} bolt", 0.05f, Envelope.Percussive, 0.35f, seed: 11 + variant);
        var clank = Metal($"{name} clank", 420f * pitch, 0.45f, 0.55f);
        return Synth.Arrange(name, [.. ticks, (bolt, 0.17f), (clank, 0.17f)]);
    }

    // Inharmonic partials ringing down read as struck metal rather than as a musical note.
    private static AudioClip Metal(string name, float fundamental, float seconds, float volume)
    {
        float[] ratios = [1f, 2.76f, 5.4f, 8.93f];
        var partials = ratios.Select((ratio, i) => Synth.Tone(
            $"{name} {i}",
            fundamental * ratio,
            seconds / (1f + i),
            Waveform.Sine,
            new Envelope(0.001f, seconds / (1f + i), 0f, 0.01f),
            volume / (1.5f + i)));
        return Synth.Mix(name, [.. partials]);
    }

    private static AudioClip Strike(string name, float frequency, float seconds, float volume) =>
        Synth.Mix(
            name,
            Synth.Tone(name, frequency, seconds, Waveform.Sine, new Envelope(0.002f, seconds, 0.1f, 0.03f), volume),
            Synth.Tone(name + " overtone", frequency * 2f, seconds * 0.6f, Waveform.Sine, new Envelope(0.002f, seconds * 0.5f, 0f, 0.02f), volume * 0.3f));

    private static AudioClip Chime()
    {
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        var parts = notes.Select((note, i) => (Strike($"Win {i + 1}", note, i == notes.Length - 1 ? 0.9f : 0.45f, 0.4f), i * 0.11f));
        return Synth.Arrange("Win", [.. parts]);
    }

    private static AudioClip FallingPhrase()
    {
        float[] notes = [392f, 349.23f, 311.13f, 261.63f];
        var parts = notes.Select((note, i) => (
            Synth.Tone($"Fail {i + 1}", note, i == notes.Length - 1 ? 0.6f : 0.2f, Waveform.Triangle, new Envelope(0.01f, 0.15f, 0.5f, 0.08f), 0.45f),
            i * 0.18f));
        return Synth.Arrange("Fail", [.. parts]);
    }

    // Two close low pitches beat against each other: a dull, refusing buzz.
    private static AudioClip Buzz() =>
        Synth.Mix(
            "Can't tap",
            Synth.Tone("Can't tap low", 98f, 0.18f, Waveform.Square, new Envelope(0.005f, 0.05f, 0.6f, 0.05f), 0.22f),
            Synth.Tone("Can't tap beat", 103f, 0.18f, Waveform.Saw, new Envelope(0.005f, 0.05f, 0.6f, 0.05f), 0.18f));

    private static AudioClip Knock() =>
        Synth.Mix(
            "Tap",
            Synth.Chirp("Tap body", 240f, 140f, 0.08f, Waveform.Sine, new Envelope(0.001f, 0.07f, 0f, 0.01f), 0.6f),
            Synth.Click("Tap tick", 2200f, 0.02f, 0.3f));

    private static AudioClip Whoosh(string name, float seconds, float fromHz, float toHz, int seed) =>
        Synth.Mix(
            name,
            Synth.Noise(name + " air", seconds, new Envelope(seconds * 0.4f, seconds * 0.5f, 0f, 0.02f), 0.2f, seed),
            Synth.Chirp(name + " tone", fromHz, toHz, seconds, Waveform.Sine, new Envelope(seconds * 0.3f, seconds * 0.6f, 0f, 0.02f), 0.12f));

    private static AudioClip MakeTicking() =>
        Synth.Arrange(
            "Ticking",
            (Metal("Tick", 1800f, 0.05f, 0.35f), 0f),
            (Metal("Tock", 1350f, 0.05f, 0.3f), 0.5f),
            (Synth.Silence("Ticking rest", 1f), 0f));
}
