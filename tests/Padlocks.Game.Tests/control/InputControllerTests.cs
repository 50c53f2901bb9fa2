/*
 * Checks which finger taps become tap messages: the level must have started, the goal must be
 * ready, the padlock must be open, no button may be in the way and the tutorial step must allow
 * it. The tests play a small board of their own and send pointer input through the headless world,
 * then look for "Tap " entries in the rig's log. Tutorial tests set the step on the game model
 * directly, so they need no tutorial level.
 */
namespace Padlocks.Game.Tests;

public sealed class InputControllerTests
{
    // A row of padlocks seen straight on, with a closed cell at the right end.
    private static void Row(TestDataFolder files) => files
        .Write("LevelDatas/LevelData_0005.json", "{\"Seed\":5,\"LevelTime\":60,\"BoardDataID\":5,\"KeyDataID\":5,\"ZoomValue\":40,\"RotationValue\":[0,0]}")
        .Write("BoardData/Board_0005.json", "{\"CellData\":["
            + "{\"CellType\":0,\"CellColor\":0,\"CellDirection\":[0,0,-1],\"CellPosition\":[-1,0,0],\"CellConnected\":0,\"CellConnectedPosition\":[0,0,0]},"
            + "{\"CellType\":0,\"CellColor\":1,\"CellDirection\":[0,0,-1],\"CellPosition\":[0,0,0],\"CellConnected\":0,\"CellConnectedPosition\":[0,0,0]},"
            + "{\"CellType\":0,\"CellColor\":2,\"CellDirection\":[0,0,-1],\"CellPosition\":[1,0,0],\"CellConnected\":0,\"CellConnectedPosition\":[0,0,0]},"
            + "{\"CellType\":1,\"CellColor\":0,\"CellDirection\":[0,0,-1],\"CellPosition\":[2,0,0],\"CellConnected\":0,\"CellConnectedPosition\":[0,0,0]}]}")
        .Keys(5, 0, 1, 2, 0);

    private static GameRig Playing()
    {
        var game = GameRig.Playing(5, Row);
        // Drops the start-up messages, so the log holds what the test itself causes.
        game.Log.Clear();
        return game;
    }

    private static List<string> Taps(GameRig game) => [.. game.Log.Where(entry => entry.StartsWith("Tap ", StringComparison.Ordinal))];

    private static List<int> RecordSteps(GameRig game)
    {
        var steps = new List<int>();
        // Notes the step at each change notification, so an empty list means that the step was not
        // announced as changed, which a look at the final value alone would not show.
        game.GameModel.PropertyChanged += (_, e) =>
        {
            if (e.PropertyName == nameof(GameModel.Tutorial))
            {
                steps.Add(game.GameModel.Tutorial);
            }
        };
        return steps;
    }

    private static Vector2 ScreenCentre(Graphic graphic)
    {
        var canvas = graphic.GetComponentInParent<Canvas>()!;
        // The rectangle is in canvas units while pointer input takes screen pixels, hence the
        // conversion.
        return canvas.CanvasToScreen(graphic.CanvasRect).Center;
    }

    [Fact]
    public void A_tap_on_a_padlock_of_a_started_level_publishes_its_cell()
    {
        using var game = Playing();

        game.TapCell(0, 0, 0);

        Assert.Equal(["Tap (0.00, 0.00, 0.00)"], Taps(game));
    }

    [Fact]
    public void A_tap_while_the_board_flies_in_or_a_goal_slides_in_does_nothing()
    {
        using var game = new GameRig(level: 5, files: Row);
        // Twenty frames in, the level model exists, so the cell can be found and tapped, but the
        // level has not started yet.
        game.Host.Step(20);
        game.TapCell(0, 0, 0);
        Assert.Empty(Taps(game));

        game.UntilStarted();
        // The level is running now, so the goal flag alone is left to block the second tap.
        game.Level.IsGoalReady = false;
        game.TapCell(0, 0, 0);
        Assert.Empty(Taps(game));
    }

    [Fact]
    public void A_tap_on_a_closed_cell_or_on_empty_sky_does_nothing()
    {
        using var game = Playing();

        game.TapCell(2, 0, 0);
        // 200 pixels below the middle cell is clear of the single row.
        var below = game.ScreenPointOf(game.CellAt(0, 0, 0)) - new Vector2(0f, 200f);
        game.Host.World.Input.Tap(below);
        game.Host.Step();

        Assert.Empty(Taps(game));
    }

    [Fact]
    public void A_tap_over_the_user_interface_is_ignored_but_still_renews_the_selection()
    {
        using var game = Playing();
        var picker = game.Scene.SelectByFinger;
        // Selects a different cell first, so that finding the tapped cell selected at the end
        // proves the selection was renewed and not left over.
        picker.SelectScreenPosition(game.ScreenPointOf(game.CellAt(-1, 0, 0)));
        var hud = game.Resolve<GamePlayPresenter>().View!;
        var button = hud.GetComponentsInChildren<Button>().First(candidate => candidate.IsActiveAndEnabled);
        var under = game.CellAt(0, 0, 0);
        var cell = game.ScreenPointOf(under);
        var graphic = button.GetComponent<Graphic>()!;
        // The button is brought over the cell instead of the reverse. The shift is worked out in
        // canvas units, from the middle of the button's picture to the cell's place on the canvas.
        var offset = graphic.Canvas!.ScreenToCanvas(cell) - graphic.CanvasRect.Center;
        button.Transform.Position += new Vector3(offset.X, offset.Y, 0f);
        // Confirms the setup: if the button did not cover the cell, the tap would fall straight on
        // the padlock.
        Assert.Same(button, UiHitTest.ButtonAt(cell));

        game.Host.World.Input.Tap(cell);
        game.Host.Step();

        Assert.Empty(Taps(game));
        Assert.Same(under.BaseCellItem.GameObject, Assert.Single(picker.Selected).GameObject);
    }

    [Theory]
    [InlineData(101, 0, -1)]
    [InlineData(201, 1, 202)]
    [InlineData(203, 0, -1)]
    public void A_tutorial_step_takes_only_the_tap_on_the_padlock_it_points_at_and_moves_on_after_publishing(int step, int pointedX, int settled)
    {
        using var game = Playing();
        game.GameModel.Tutorial = step;
        var steps = RecordSteps(game);
        // Picks a neighbouring open padlock as the wrong one: x = -1 when the step points at 0,
        // and x = 0 when it points at 1.
        var otherX = pointedX == 0 ? -1 : 0;

        game.TapCell(otherX, 0, 0);
        Assert.Empty(Taps(game));
        Assert.Empty(steps);

        game.TapCell(pointedX, 0, 0);
        Assert.Equal([$"Tap ({pointedX}.00, 0.00, 0.00)"], Taps(game));
        // Step 201 moves on to 202, while 101 and 203 end at -1.
        Assert.Equal(settled, game.GameModel.Tutorial);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(200)]
    [InlineData(202)]
    [InlineData(300)]
    public void While_the_hand_animates_a_text_shows_or_the_turn_hint_waits_no_tap_is_taken(int step)
    {
        using var game = Playing();
        game.GameModel.Tutorial = step;

        // Two padlocks are tried, so a step that took taps on just one of them would still be
        // caught at either place.
        game.TapCell(0, 0, 0);
        game.TapCell(1, 0, 0);

        Assert.Empty(Taps(game));
    }

    [Fact]
    public void Any_finger_put_down_during_the_turn_hint_ends_it_even_on_a_button()
    {
        using var game = Playing();
        game.GameModel.Tutorial = 301;
        var hud = game.Resolve<GamePlayPresenter>().View!;
        var button = hud.GetComponentsInChildren<Button>().First(candidate => candidate.IsActiveAndEnabled);

        // The finger is put down and not lifted, so the hint must end on the press itself and not
        // on a completed tap.
        game.Host.World.Input.PointerDown(0, ScreenCentre(button.GetComponent<Graphic>()!));
        game.Host.Step();

        Assert.Equal(-1, game.GameModel.Tutorial);
    }
}
