namespace Padlocks.Game;

/// <summary>
/// The game's sound clips, made in code: a click for buttons, a soft knock for a tap, a low buzz
/// for a bump, metallic turns for keys, a chime for a win and a falling phrase for a fail. The
/// clips are made once per run and shared by every scene.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<IReadOnlyDictionary<PlaySound, AudioClip>> Cues = new(MakeCues);
    private static readonly Lazy<IReadOnlyList<AudioClip>> KeyOpens = new(MakeKeyOpenVariants);
    private static readonly Lazy<AudioClip> Ticking = new(MakeLowTimeTicking);

    /// <summary>The clip of every cue except <see cref="PlaySound.None"/>.</summary>
    public static IReadOnlyDictionary<PlaySound, AudioClip> ByCue => Cues.Value;

    /// <summary>The key-open sound in its variants; one is picked at random for each opening.</summary>
    public static IReadOnlyList<AudioClip> KeyOpenVariants => KeyOpens.Value;

    /// <summary>One second of clock ticks, made to loop while little time is left.</summary>
    public static AudioClip LowTimeTicking => Ticking.Value;

    /// <summary>The tuning asset's clip list: one entry per cue, in the cues' order.</summary>
    public static List<SoundPackItem> SoundPack() =>
        [.. ByCue.OrderBy(cue => cue.Key).Select(cue => new SoundPackItem { SoundTyp = cue.Key, Clip = cue.Value })];

    private static Dictionary<PlaySound, AudioClip> MakeCues() => new()
    {
        [PlaySound.Win] = Chime(),
        [PlaySound.Fail] = FallingPhrase(),
        [PlaySound.CantTap] = Buzz(),
        [PlaySound.Tap] = Knock(),
        [PlaySound.Connect] = Synth.Sequence(
            "Connect",
            Strike("Connect low", 660f, 0.09f, 0.35f),
            Strike("Connect high", 990f, 0.22f, 0.35f)),
        [PlaySound.CloseItem] = Synth.Mix(
            "CloseItem",
            Synth.Chirp("CloseItem pop", 300f, 900f, 0.12f, Waveform.Sine, new Envelope(0.004f, 0.09f, 0f, 0.02f), 0.5f),
            Synth.Noise("CloseItem dust", 0.15f, new Envelope(0.002f, 0.12f, 0f, 0.02f), 0.12f, seed: 5)),
        [PlaySound.MoveSlot] = Whoosh("MoveSlot", 0.22f, 500f, 250f),
        [PlaySound.ButtonClick] = Synth.Click("ButtonClick", 1500f, 0.04f, 0.6f),
        [PlaySound.TimeOut] = LowTimeTicking,
        [PlaySound.KeyMove] = Whoosh("KeyMove", 0.3f, 700f, 1400f),
        [PlaySound.KeyOpen] = KeyOpenVariants[0],
    };

    private static List<AudioClip> MakeKeyOpenVariants() =>
    [
        KeyTurn("KeyOpen 1", 1.0f, seed: 11),
        KeyTurn("KeyOpen 2", 1.12f, seed: 12),
        KeyTurn("KeyOpen 3", 0.9f, seed: 13),
    ];

    // A key going round in a lock: a few ratchet ticks, then the bolt giving way with a ringing clank.
    private static AudioClip KeyTurn(string name, float pitch, int seed)
    {
        var ticks = Enumerable.Range(0, 3)
            .Select(i => (Synth.Click($"{name} tick {i}", 2600f * pitch * (1f + (0.06f * i)), 0.025f, 0.35f), i * 0.055f));
        var clank = Metal($"{name} clank", 420f * pitch, 0.45f, 0.55f);
        var bolt = Synth.Noise($"{name} bolt", 0.05f, Envelope.Percussive, 0.35f, seed);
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
        var parts = notes.Select((note, i) => (Strike($"Win {i}", note, i == notes.Length - 1 ? 0.9f : 0.45f, 0.4f), i * 0.11f));
        return Synth.Arrange("Win", [.. parts]);
    }

    private static AudioClip FallingPhrase()
    {
        float[] notes = [392f, 349.23f, 311.13f, 261.63f];
        var parts = notes.Select((note, i) => (
            Synth.Tone($"Fail {i}", note, i == notes.Length - 1 ? 0.6f : 0.2f, Waveform.Triangle, new Envelope(0.01f, 0.15f, 0.5f, 0.08f), 0.45f),
            i * 0.18f));
        return Synth.Arrange("Fail", [.. parts]);
    }

    private static AudioClip Buzz() =>
        Synth.Mix(
            "CantTap",
            Synth.Tone("CantTap low", 98f, 0.18f, Waveform.Square, new Envelope(0.005f, 0.05f, 0.6f, 0.05f), 0.22f),
            Synth.Tone("CantTap beat", 103f, 0.18f, Waveform.Saw, new Envelope(0.005f, 0.05f, 0.6f, 0.05f), 0.18f));

    private static AudioClip Knock() =>
        Synth.Mix(
            "Tap",
            Synth.Chirp("Tap body", 240f, 140f, 0.08f, Waveform.Sine, new Envelope(0.001f, 0.07f, 0f, 0.01f), 0.6f),
            Synth.Click("Tap tick", 2200f, 0.02f, 0.3f));

    private static AudioClip Whoosh(string name, float seconds, float fromHz, float toHz) =>
        Synth.Mix(
            name,
            Synth.Noise(name + " air", seconds, new Envelope(seconds * 0.4f, seconds * 0.5f, 0f, 0.02f), 0.2f, seed: name.Length),
            Synth.Chirp(name + " tone", fromHz, toHz, seconds, Waveform.Sine, new Envelope(seconds * 0.3f, seconds * 0.6f, 0f, 0.02f), 0.12f));

    private static AudioClip MakeLowTimeTicking()
    {
        var tick = Metal("Tick", 1800f, 0.05f, 0.35f);
        var tock = Metal("Tock", 1350f, 0.05f, 0.3f);
        return Synth.Arrange("TimeOut", (tick, 0f), (tock, 0.5f), (Synth.Silence("TimeOut rest", 1f), 0f));
    }
}
