namespace Padlocks.Game.Tests;

/// <summary>A tap whose level ends while its padlock opens does nothing more, on either level.</summary>
public sealed class EndedLevelTapTests
{
    private const int LevelNumber = 10;

    private static IEnumerable<GameObject> LiveDescendants(Transform transform) =>
        transform.Children.SelectMany(child => LiveDescendants(child).Prepend(child.GameObject)).Where(go => go.IsAlive());

    // The goal's key image closes for 0.75 s, then the key turns in the padlock for about 0.4 s.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void A_padlock_whose_level_ends_while_it_opens_gives_no_cue_and_leaves_nothing_under_its_view(float secondsBeforeNext)
    {
        using var game = GameRig.Playing(LevelNumber, files =>
        {
            BoardFiles.Level(LevelNumber, 120, [0], Boards.Cell(0, 0, 0, Boards.Front, 0), Boards.Cell(1, 0, 0, Boards.Front, 1))(files);
            BoardFiles.Level(LevelNumber + 1, 120, [0], Boards.Cell(0, 0, 0, Boards.Front, 0))(files);
        });
        var view = game.CellAt(0, 0, 0).BaseCellItem;
        game.TapCell(0, 0, 0);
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
}
