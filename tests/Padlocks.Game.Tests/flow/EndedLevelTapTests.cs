namespace Padlocks.Game.Tests;

/// <summary>A tap whose level ends while its padlock opens or parks does nothing more, on either level.</summary>
public sealed class EndedLevelTapTests
{
    private const int LevelNumber = 10;

    private static IEnumerable<GameObject> LiveDescendants(Transform transform) =>
        transform.Children.SelectMany(child => LiveDescendants(child).Prepend(child.GameObject)).Where(go => go.IsAlive());

    // The 0 opens in place: the goal's key image closes for 0.75 s, then the key turns for about
    // 0.4 s. The 1, whose colour is not offered, shrinks for 0.35 s on its way to a slot.
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(0, 1f)]
    [InlineData(1, 0.2f)]
    public void A_padlock_whose_level_ends_while_it_opens_or_parks_gives_no_cue_and_leaves_nothing_under_its_view(int x, float secondsBeforeNext)
    {
        using var game = GameRig.Playing(LevelNumber, files =>
        {
            BoardFiles.Level(LevelNumber, 120, [0], Boards.Cell(0, 0, 0, Boards.Front, 0), Boards.Cell(1, 0, 0, Boards.Front, 1))(files);
            BoardFiles.Level(LevelNumber + 1, 120, [0], Boards.Cell(0, 0, 0, Boards.Front, 0))(files);
        });
        var view = game.CellAt(x, 0, 0).BaseCellItem;
        game.TapCell(x, 0, 0);
        game.Host.RunFor(secondsBeforeNext);

        game.Log.Clear();
        game.TapButton(game.Resolve<GamePlayPresenter>().View!._N);
        var bursts = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            game.Host.Step();
            bursts = Math.Max(bursts, game.Host.World.Scene.FindAll<ParticleBurst>().Count(burst => burst.DestroyWhenDone));
        }

        Assert.False(view.IsAlive());
        Assert.Empty(LiveDescendants(view.Transform));
        Assert.DoesNotContain(game.Log, entry => entry.StartsWith("Feel", StringComparison.Ordinal));
        Assert.Empty(game.Host.World.Scene.FindAll<KeyObject>(includeInactive: true));
        Assert.Equal(0, bursts);
    }

    // A opens with the goal's 1 and B, tapped right after, parks; the 2s spend the goal, and the
    // next goal's 1 flies to B's slot. The level is left while the key is in the air.
    [Fact]
    public void A_key_flying_to_a_slot_when_its_level_ends_opens_nothing()
    {
        using var game = GameRig.Playing(LevelNumber, files =>
        {
            BoardFiles.Level(
                LevelNumber,
                120,
                [1, 2, 2, 1],
                Boards.Cell(0, 0, 0, Boards.Front, 1),
                Boards.Cell(1, 0, 0, Boards.Front, 1),
                Boards.Cell(2, 0, 0, Boards.Front, 2),
                Boards.Cell(3, 0, 0, Boards.Front, 2))(files);
            BoardFiles.Level(LevelNumber + 1, 120, [0], Boards.Cell(0, 0, 0, Boards.Front, 0))(files);
        });
        game.TapCell(0, 0, 0);
        game.TapCell(1, 0, 0);
        game.TapCell(2, 0, 0);
        game.TapCell(3, 0, 0);
        Assert.True(game.Host.RunUntil(() => game.Log.Contains("Feel KeyMove SoftImpact"), 300));
        game.Host.RunFor(0.3f);

        game.Log.Clear();
        game.TapButton(game.Resolve<GamePlayPresenter>().View!._N);
        game.Host.RunFor(2f);

        Assert.DoesNotContain(game.Log, entry => entry.StartsWith("Feel", StringComparison.Ordinal));
        Assert.Empty(game.Host.World.Scene.FindAll<KeyObject>(includeInactive: true));
    }
}
