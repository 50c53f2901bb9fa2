/*
 * Checks the controller that reacts to game model changes, forwards cues and ends a level. The
 * tests drive it from outside, by setting a model property, calling its publish method or running
 * a terminal state. They then read the camera switch, the recorded cues and outcomes, and the
 * level timer.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class ProcessSystemControllerTests
{
    [Theory]
    [InlineData("Tutorial", 100, false)]
    [InlineData("Tutorial", -1, true)]
    [InlineData("Level", 100, false)]
    public void The_camera_turns_by_itself_exactly_while_no_tutorial_step_runs(string property, int tutorial, bool autoRotates)
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 0, Forward).Keys(0).Build();
        // Switched off first, so a true result can only come from the controller reacting to the
        // change.
        rig.Containers.PitchYawAutoRotate.Enabled = false;
        if (property == "Level")
        {
            // Stores the value that turns rotation on in the Tutorial rows, then changes only the
            // level, which must leave the camera as it was.
            PlayerPrefs.SetInt("Tutorial", -1);
            rig.GameModel.Level = 2;
        }
        else
        {
            rig.GameModel.Tutorial = tutorial;
        }

        Assert.Equal(autoRotates, rig.Containers.PitchYawAutoRotate.Enabled);
    }

    [Fact]
    public void A_cue_is_published_as_given_with_none_passed_on()
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 0, Forward).Keys(0).Build();

        rig.Resolver.Resolve<ProcessSystemController>().FeelEventPublish(PlaySound.KeyOpen, HapticPreset.None);

        Assert.Equal([(PlaySound.KeyOpen, HapticPreset.None)], rig.Cues);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_terminal_state_stops_the_level_and_reports_only_to_handlers(bool win)
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 0, Forward).Keys(0).OnLevel(3).Build();
        ILevelProcessState Terminal() => win ? new LevelCompleteState() : new LevelFailState(FailType.SlotIsFull);

        // Run this way the state stops the level and writes its console line but reports no
        // outcome; only the second state, begun with Start, reaches the outcome handlers.
        // Terminal() makes a fresh state for each.
        rig.Run(Terminal());
        Assert.Empty(rig.Outcomes);
        Assert.Equal(win ? "Level Complete" : "Level Fail", rig.ConsoleLines[^1]);
        Assert.False(rig.Model.IsLevelStarted);
        Assert.False(rig.Model.LevelTimer.TimerModel.IsRunning);

        rig.Start(Terminal());
        Assert.Equal([win ? "won" : "failed SlotIsFull"], rig.Outcomes);
    }
}
