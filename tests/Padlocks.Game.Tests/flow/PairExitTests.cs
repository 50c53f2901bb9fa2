using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class PairExitTests
{
    // The second half is tapped while the first half's key still turns, so the first half's end
    // takes the pair off the board before, during or after the second half's key stops.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    [InlineData(1.0f)]
    [InlineData(1.4f)]
    public void A_pair_whose_second_half_is_tapped_while_the_first_opens_leaves_once_and_play_goes_on(float secondsBetweenTaps)
    {
        using var rig = new BoardBuilder()
            .Pair((0, 0, 0), 0, Back, (1, 0, 0), 1, Back)
            .Padlock((5, 0, 0), 3, Right)
            .Padlock((6, 0, 0), 4, Left)
            .Keys(0, 1, 2)
            .Build();

        rig.Tap((0, 0, 0));
        rig.Host.RunFor(secondsBetweenTaps);
        rig.Tap((1, 0, 0));
        rig.Host.RunFor(6);

        Assert.Equal(2, rig.Cells.Count);
        Assert.Single(rig.Cues, cue => cue.Sound == PlaySound.Connect);
        Assert.DoesNotContain(rig.Host.World.Console.History, entry => entry.Level == LogLevel.Error);
        Assert.Equal(["failed NoPossibleMove"], rig.Outcomes);
    }
}
