/*
 * Follows the tutorial overlay through levels one to three by reading the step number in
 * GameModel.Tutorial, the hand's clip, the visible texts and whether the camera may turn. The
 * hundreds of the step match the level, and -1 means the tutorial is over. Each test starts a
 * level through Started, then alternates taps with measured stretches of host time, because some
 * steps advance by time and others by touch. Waits are often split in two so that they fall just
 * before and just after the moment a step should change.
 */
namespace Padlocks.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Clears the log after the start, so that later checks on "Tap " entries see only what the
    /// test itself caused.
    /// </summary>
    private static GameRig Started(int level)
    {
        var game = GameRig.Playing(level);
        game.Log.Clear();
        return game;
    }

    /// <summary>
    /// Projects the cell to the screen and then into canvas coordinates, the space the hand's
    /// position is compared in. The distance must be under one canvas unit, which absorbs rounding
    /// in the projection.
    /// </summary>
    private static void AssertPointsAt(GameRig game, float x, float y, float z)
    {
        var hand = game.Tutorial.TutorialHand;
        var canvas = game.Tutorial.GetComponent<Canvas>()!;
        var expected = canvas.ScreenToCanvas(game.ScreenPointOf(game.CellAt(x, y, z)));
        Assert.True(Vector2.Distance(expected, new Vector2(hand.Transform.Position.X, hand.Transform.Position.Y)) < 1f,
            $"the hand is at {hand.Transform.Position}, the padlock at {expected}");
    }

    private static string? HandClip(GameRig game) => game.Tutorial.TutorialHand.GetComponent<Animator>()!.CurrentClip;

    private static bool CameraFree(GameRig game) => game.Containers.CameraPivotObj!.PitchYaw.Enabled;

    /// <summary>
    /// Taps follow one another with no host time run here between them.
    /// </summary>
    private static void TapEach(GameRig game, params (float X, float Y, float Z)[] cells)
    {
        foreach (var (x, y, z) in cells)
        {
            game.TapCell(x, y, z);
        }
    }

    [Fact]
    public void Level_one_points_at_the_middle_padlock_and_waits_for_its_tap()
    {
        using var game = Started(1);
        var tutorial = game.Tutorial;

        Assert.Equal(100, game.GameModel.Tutorial);
        Assert.True(tutorial.GameObject.ActiveSelf && tutorial.TutorialHand.GameObject.ActiveSelf && tutorial.TutorialText_Level1.ActiveSelf);
        AssertPointsAt(game, 0, 0, 0);
        // The animator needs a frame to take up the clip, so the host is stepped before the name
        // is read.
        game.Host.Step();
        Assert.Equal("Open", HandClip(game));
        // Half a second moves step 100 to 101, where the hand shows "Tap" and the tutorial waits
        // for the player.
        game.Host.RunFor(0.5f);
        Assert.Equal(101, game.GameModel.Tutorial);
        Assert.Equal("Tap", HandClip(game));
        Assert.False(CameraFree(game));

        // While step 101 waits, taps on the other padlocks must leave no "Tap " entry; only the
        // pointed one at (0, 0, 0) gets through.
        TapEach(game, (-1, 0, 0), (1, 1, 0));
        Assert.DoesNotContain(game.Log, entry => entry.StartsWith("Tap ", StringComparison.Ordinal));

        game.TapCell(0, 0, 0);
        Assert.Contains("Tap (0.00, 0.00, 0.00)", game.Log);
        Assert.False(tutorial.TutorialText_Level1.ActiveSelf);
        Assert.Equal(-1, game.GameModel.Tutorial);
        Assert.True(CameraFree(game));
        // The step is already -1 and the camera free, yet the overlay stays active so that the
        // hand can play "Close"; half a second later it is gone.
        Assert.True(tutorial.GameObject.ActiveSelf);
        game.Host.Step();
        Assert.Equal("Close", HandClip(game));
        game.Host.RunFor(0.5f);
        Assert.False(tutorial.GameObject.ActiveSelf);
    }

    [Fact]
    public void Level_two_parks_the_pointed_padlock_explains_for_three_and_a_half_seconds_then_points_at_the_next()
    {
        using var game = Started(2);
        var tutorial = game.Tutorial;
        Assert.Equal(200, game.GameModel.Tutorial);
        AssertPointsAt(game, 1, 0, 0);
        Assert.False(tutorial.TutorialText_Level2_Text1.ActiveSelf);
        game.Host.RunFor(0.55f);
        Assert.Equal(201, game.GameModel.Tutorial);

        // The tap moves step 201 to 202, which swaps the hand for the first text without waiting
        // for a frame.
        game.TapCell(1, 0, 0);
        Assert.Equal(202, game.GameModel.Tutorial);
        Assert.False(tutorial.TutorialHand.GameObject.ActiveSelf);
        Assert.True(tutorial.TutorialText_Level2_Text1.ActiveSelf);
        // The two waits bracket the 3.5 seconds: at 3.3 the first text is still up, at 3.6 the
        // second text and the hand have replaced it.
        game.Host.RunFor(3.3f);
        Assert.True(tutorial.TutorialText_Level2_Text1.ActiveSelf);
        game.Host.RunFor(0.3f);
        Assert.False(tutorial.TutorialText_Level2_Text1.ActiveSelf);
        Assert.True(tutorial.TutorialText_Level2_Text2.ActiveSelf && tutorial.TutorialHand.GameObject.ActiveSelf);
        Assert.Equal(203, game.GameModel.Tutorial);
        AssertPointsAt(game, 0, 0, 0);

        game.TapCell(0, 0, 0);
        Assert.False(tutorial.TutorialText_Level2_Text2.ActiveSelf);
        Assert.Equal(-1, game.GameModel.Tutorial);
        Assert.True(CameraFree(game));
        game.Host.RunFor(0.55f);
        Assert.False(tutorial.GameObject.ActiveSelf);
    }

    [Fact]
    public void Level_three_shows_the_turn_hint_hands_the_camera_over_after_three_quarters_of_a_second_and_closes_at_the_next_finger()
    {
        using var game = Started(3);
        var tutorial = game.Tutorial;
        Assert.True(tutorial.GameObject.ActiveSelf && tutorial.RatateObject.ActiveSelf && tutorial.RatateHand.ActiveSelf);
        // The camera is still held at 0.6 seconds and free at 0.8, either side of three quarters
        // of a second.
        game.Host.RunFor(0.6f);
        Assert.False(CameraFree(game));
        game.Host.RunFor(0.2f);
        Assert.Equal(301, game.GameModel.Tutorial);
        Assert.True(CameraFree(game));

        // The finger is only put down and never lifted, so the press alone has to close the hint.
        game.Host.World.Input.PointerDown(0, new Vector2(100f, 300f));
        game.Host.Step();

        Assert.Equal(-1, game.GameModel.Tutorial);
        Assert.False(tutorial.GameObject.ActiveSelf);
    }

    [Fact]
    public void Restarting_level_one_shows_its_tutorial_again_from_the_start()
    {
        // The first run is played to its end, step -1 and overlay closed, so that the 100 after
        // the restart can only come from a fresh start.
        using var game = Started(1);
        game.Host.RunFor(0.6f);
        game.TapCell(0, 0, 0);
        game.Host.RunFor(0.6f);
        Assert.False(game.Tutorial.GameObject.ActiveSelf);

        game.Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));
        game.UntilStarted();

        Assert.Equal(100, game.GameModel.Tutorial);
        Assert.True(game.Tutorial.TutorialText_Level1.ActiveSelf);
    }

    [Fact]
    public void A_new_level_model_closes_the_whole_overlay_and_a_change_of_coins_leaves_it_alone()
    {
        using var game = Started(1);
        game.GameModel.CoinCount += 5;
        Assert.True(game.Tutorial.TutorialText_Level1.ActiveSelf);

        // Published directly, without building a level, to single out what the overlay does on
        // this event. It hides its parts but leaves the step at 100.
        game.Publish(default(LevelModelCreatEvent));

        var tutorial = game.Tutorial;
        Assert.False(tutorial.GameObject.ActiveSelf);
        Assert.False(tutorial.TutorialHand.GameObject.ActiveSelf || tutorial.TutorialText_Level1.ActiveSelf || tutorial.RatateObject.ActiveSelf);
        Assert.Equal(100, game.GameModel.Tutorial);
    }

    // The tap on (1, 0, 0) starts the 3.5 s explanation; a level-skip button makes level 3 (whose
    // turn hint the first finger closes) or level 1 (which waits for its own tap) before it ends.
    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 101)]
    public void A_level_two_step_still_waiting_when_the_level_changes_leaves_the_next_level_alone(bool next, int expectedStep)
    {
        using var game = Started(2);
        game.Host.RunFor(0.55f);
        game.TapCell(1, 0, 0);
        Assert.Equal(202, game.GameModel.Tutorial);

        var view = game.Resolve<GamePlayPresenter>().View!;
        game.TapButton(next ? view._N : view._P);
        game.UntilStarted();
        // Long enough for either level to reach its waiting step: level 3 passes 0.75 seconds and
        // stands at 301, level 1 passes half a second and stands at 101.
        game.Host.RunFor(0.8f);
        if (next)
        {
            game.Host.World.Input.PointerDown(0, new Vector2(100f, 300f));
            game.Host.Step();
        }

        // Together with the 0.8 seconds above this outlasts the 3.5 second explanation. Had the
        // old step carried on, it would have set 203 and shown the second text of level two.
        game.Host.RunFor(3.5f);

        Assert.Equal(expectedStep, game.GameModel.Tutorial);
        Assert.False(game.Tutorial.TutorialText_Level2_Text2.ActiveSelf);
        // Level 3 was closed by the finger, while level 1 still waits for its tap and keeps the
        // overlay open.
        Assert.Equal(!next, game.Tutorial.GameObject.ActiveSelf);
    }
}
