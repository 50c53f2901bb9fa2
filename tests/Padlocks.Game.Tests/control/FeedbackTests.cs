/*
 * Checks how a feeling message turns into a sound, a vibration or both, depending on the player's
 * two switches. Each test starts level 5 through Started, which sets the switches and empties the
 * audio history, then publishes cues and reads what the audio layer and the recording haptics
 * received. The assertions follow the publish with no frame stepped between, so a cue has to be
 * handled within the publish call.
 */
namespace Padlocks.Game.Tests;

public sealed class FeedbackTests
{
    private static FeelingEvent Cue(PlaySound sound, HapticPreset haptic) => new() { SoundType = sound, HapticType = haptic };

    private static GameRig Started(int sound, int haptic)
    {
        var game = GameRig.Playing(5);
        game.GameModel.Sound = sound;
        game.GameModel.Haptic = haptic;
        // Sounds made while the level was starting would otherwise be counted with those of the
        // test.
        game.Host.World.Audio.ClearHistory();
        return game;
    }

    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 0, false, false)]
    public void A_cue_plays_what_the_player_s_switches_allow(int sound, int haptic, bool heard, bool felt)
    {
        using var game = Started(sound, haptic);

        game.Publish(Cue(PlaySound.Connect, HapticPreset.MediumImpact));

        Assert.Equal(heard ? ["Connect"] : [], game.SoundsPlayed);
        Assert.Equal(felt ? [HapticPreset.MediumImpact] : [], game.Haptics.Played);
    }

    [Fact]
    public void A_cue_is_felt_before_it_is_heard()
    {
        using var game = Started(1, 1);

        game.Publish(Cue(PlaySound.Win, HapticPreset.Success));

        // One vibration, with zero sounds played before it.
        Assert.Equal([0], game.Haptics.SoundsPlayedBefore);
        Assert.Single(game.SoundsPlayed);
    }

    [Fact]
    public void A_cue_without_a_sound_only_vibrates_and_one_without_a_haptic_only_sounds()
    {
        using var game = Started(1, 1);

        game.Publish(Cue(PlaySound.None, HapticPreset.LightImpact));
        game.Publish(Cue(PlaySound.Tap, HapticPreset.None));

        Assert.Equal([HapticPreset.LightImpact], game.Haptics.Played);
        Assert.Equal(["Tap"], game.SoundsPlayed);
    }

    [Fact]
    public void A_switch_changed_in_the_settings_applies_at_the_next_cue()
    {
        using var game = Started(1, 0);

        // Sound is on and haptics are off here, and the switches are swapped for the second cue.
        // One entry in each list therefore shows that the switches are read per cue, not kept from
        // the start.
        game.Publish(Cue(PlaySound.ButtonClick, HapticPreset.Selection));
        game.GameModel.Sound = 0;
        game.GameModel.Haptic = 1;
        game.Publish(Cue(PlaySound.ButtonClick, HapticPreset.Selection));

        Assert.Equal(["Button"], game.SoundsPlayed);
        Assert.Equal([HapticPreset.Selection], game.Haptics.Played);
    }

    [Fact]
    public void Key_openings_play_the_seeded_variants_of_the_key_open_sources()
    {
        static List<string> Openings()
        {
            using var game = Started(1, 0);
            // Seeded after the level has started, so random draws made during start-up cannot
            // shift the sequence.
            GameRandom.InitState(7);
            for (var i = 0; i < 8; i++)
            {
                game.Publish(Cue(PlaySound.KeyOpen, HapticPreset.None));
            }

            return [.. game.SoundsPlayed];
        }

        var first = Openings();

        Assert.Equal(8, first.Count);
        Assert.All(first, name => Assert.StartsWith("Key open ", name, StringComparison.Ordinal));
        // Eight openings must include at least two variants; otherwise the repeat check below
        // would also pass with a constant name.
        Assert.True(first.Distinct().Count() > 1);
        Assert.Equal(first, Openings());
    }

    [Fact]
    public void Several_cues_in_one_frame_all_sound_together_on_the_one_source()
    {
        using var game = Started(1, 0);

        game.Publish(Cue(PlaySound.Tap, HapticPreset.None));
        game.Publish(Cue(PlaySound.MoveSlot, HapticPreset.None));

        Assert.Equal(["Tap", "Move slot"], game.SoundsPlayed);
        // Assert.Same compares references, so the recorded source must be the very string object
        // that the audio source's game object returns as its name.
        Assert.All(game.Host.World.Audio.History, sound => Assert.Same(game.Containers.AudioSource.GameObject.Name, sound.Source));
    }
}
