using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class TapOutcomeTests
{
    [Fact]
    public void The_last_padlock_opened_in_place_wins_the_level_once()
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 0, Forward).Keys(0).OnLevel(3).Build();

        rig.Tap((0, 0, 0));
        rig.Host.RunFor(3);

        Assert.Equal(["won"], rig.Outcomes);
        Assert.Empty(rig.Cells);
        Assert.False(rig.Model.IsLevelStarted);
        Assert.False(rig.Model.LevelTimer.TimerModel.IsRunning);
        Assert.Equal([(PlaySound.KeyOpen, HapticPreset.None), (PlaySound.Tap, HapticPreset.SoftImpact)], rig.Cues);
    }
}
