/*
 * Checks that changing level never draws the slot row away from its resting place, not even for
 * one frame. The test hooks the host's Draw callback, which records the row through DrawnRow on
 * each frame, takes one resting frame as the reference and compares the 30 frames after the level
 * change with it.
 */
namespace Padlocks.Game.Tests;

public sealed class SlotRowTests
{
    /// <summary>Where the row's drawn children sit in this frame's picture, left to right, in canvas units.</summary>
    private static List<float> DrawnRow(GameRig game)
    {
        var row = game.Resolve<GamePlayPresenter>().SlotParent!.Transform;
        // Rounding to a tenth absorbs float noise, and sorting makes the comparison independent of
        // draw order.
        return [.. UiDrawList.Collect()
            .Where(drawn => drawn.Graphic.Transform.Parent == row)
            .Select(drawn => MathF.Round(drawn.Graphic.CanvasRect.Center.X, 1))
            .Order()];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_frame_after_a_level_change_draws_the_slot_row_where_it_rests(bool next)
    {
        using var game = GameRig.Playing(4);
        var frames = new List<List<float>>();
        game.Host.Draw = () => frames.Add(DrawnRow(game));
        game.Host.Step();
        // The reference stays valid after Clear, which empties the outer list but not the row it
        // held.
        var resting = frames[^1];
        frames.Clear();

        var presenter = game.Resolve<GamePlayPresenter>();
        if (next)
        {
            presenter.NButton();
        }
        else
        {
            presenter.PButton();
        }

        game.Host.Step(30);

        Assert.Equal(14, resting.Count);
        // A frame may draw no row at all, but a partial or shifted row fails. The last frame must
        // show the full row again.
        Assert.All(frames, frame => Assert.True(frame.Count == 0 || frame.SequenceEqual(resting), $"drawn at {string.Join(", ", frame)}"));
        Assert.Equal(resting, frames[^1]);
    }
}
