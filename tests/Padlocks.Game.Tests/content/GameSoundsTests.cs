/*
 * Checks the game's sound clips by their samples, since nobody listens in a test. Cues lists the
 * sounds that need a clip, Clip fetches one from the pack, and Crossings estimates its pitch. The
 * tests then compare loudness, length, pitch and distinctness between clips, including the
 * key-open variants and the ticking, which come from methods of their own.
 */
namespace Padlocks.Game.Tests;

public sealed class GameSoundsTests
{
    /// <summary>
    /// Keeps the enum's value order, and the pack is compared with it in sequence, so a missing,
    /// extra or misplaced clip fails.
    /// </summary>
    private static readonly PlaySound[] Cues = [.. Enum.GetValues<PlaySound>().Where(cue => cue != PlaySound.None)];

    /// <summary>
    /// Single throws if a cue has no clip or more than one.
    /// </summary>
    private static AudioClip Clip(PlaySound cue) => GameSounds.CueClips().Single(item => item.SoundTyp == cue).Clip!;

    // Sign changes per second: a rough pitch that tells a buzz from a click.
    private static float Crossings(AudioClip clip)
    {
        var changes = 0;
        for (var i = 1; i < clip.Samples.Length; i++)
        {
            // Zero counts as positive, so silence adds no changes. A plain tone changes sign twice
            // a cycle: 200 cycles a second give about 400 crossings.
            if ((clip.Samples[i - 1] < 0f) != (clip.Samples[i] < 0f))
            {
                changes++;
            }
        }

        return changes / clip.Length;
    }

    [Fact]
    public void Every_cue_has_an_audible_clip_in_the_sound_pack()
    {
        var pack = GameSounds.CueClips();

        Assert.Equal(Cues, pack.Select(item => item.SoundTyp));
        // The peak must pass 0.05 to be heard, and the next check keeps it at 1 or less, within
        // full scale.
        Assert.All(pack, item => Assert.True(item.Clip!.Samples.Max(MathF.Abs) > 0.05f, item.SoundTyp.ToString()));
        Assert.All(pack, item => Assert.InRange(item.Clip!.Samples.Max(MathF.Abs), 0f, 1f));
    }

    [Fact]
    public void Every_cue_sounds_different()
    {
        var clips = GameSounds.CueClips().Select(item => item.Clip!).ToList();

        Assert.Equal(clips.Count, clips.Distinct().Count());
        Assert.Equal(clips.Count, clips.Select(clip => clip.Name).Distinct().Count());
    }

    [Fact]
    public void The_key_open_sound_has_at_least_three_different_variants()
    {
        var variants = Enumerable.Range(0, GameSounds.KeyOpenVariantCount).Select(GameSounds.KeyOpen).ToList();

        Assert.True(variants.Count >= 3);
        // Joining the first 4000 samples into text compares their content; sequences themselves
        // would compare by reference and always look different.
        Assert.Equal(variants.Count, variants.Select(clip => string.Join(',', clip.Samples.Take(4000))).Distinct().Count());
    }

    [Fact]
    public void A_bump_buzzes_low_and_a_button_clicks_short_and_bright()
    {
        var buzz = Clip(PlaySound.CantTap);
        var click = Clip(PlaySound.ButtonClick);

        Assert.True(Crossings(buzz) < 400f, $"buzz at {Crossings(buzz)} crossings a second");
        // Relative to the buzz, so the click must stay at least this much brighter even if both
        // are retuned.
        Assert.True(Crossings(click) > 4 * Crossings(buzz));
        Assert.True(click.Length < 0.1f);
        Assert.True(Clip(PlaySound.Win).Length > 0.5f);
    }

    [Fact]
    public void The_low_time_ticking_is_one_second_of_two_ticks()
    {
        var ticking = GameSounds.Ticking();

        Assert.Equal(1f, ticking.Length, 0.01f);
        // A tick is looked for in each half. The final sample must be exactly zero, so the sound
        // does not end on a jump.
        var half = ticking.Samples.Length / 2;
        Assert.True(ticking.Samples.Take(half).Max(MathF.Abs) > 0.05f);
        Assert.True(ticking.Samples.Skip(half).Max(MathF.Abs) > 0.05f);
        Assert.Equal(0f, ticking.Samples[^1]);
    }
}
