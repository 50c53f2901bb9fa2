namespace Padlocks.Game.Tests;

/// <summary>
/// A goal can be spent while it is still sliding in, and the next one drawn over it. The goal
/// counts as ready only once the current goal has arrived, and its keys already flying to slots
/// finish their flights.
/// </summary>
public sealed class OverlappingGoalTests
{
    private const int LevelNumber = 10;

    // The 0s spend the first goal a tenth of a second apart. The first of them draws the goal of
    // 1s; as it slides in, the last 1 settles in its slot and its pass sends all three keys to the
    // first three parked 1s; the second 0 then finds that goal spent and draws the goal of 2s over it.
    [Fact]
    public void A_goal_spent_while_it_slides_in_leaves_the_next_goal_unready_until_it_arrives_and_its_keys_finish_their_flights()
    {
        using var game = GameRig.Playing(LevelNumber, BoardFiles.Level(
            LevelNumber,
            120,
            [0, 0, 0, 1, 1, 1, 2, 2, 2],
            Boards.Cell(0, 0, 0, Boards.Front, 0),
            Boards.Cell(1, 0, 0, Boards.Front, 0),
            Boards.Cell(2, 0, 0, Boards.Front, 0),
            Boards.Cell(0, 1, 0, Boards.Front, 1),
            Boards.Cell(1, 1, 0, Boards.Front, 1),
            Boards.Cell(2, 1, 0, Boards.Front, 1),
            Boards.Cell(3, 1, 0, Boards.Front, 1),
            Boards.Cell(0, 2, 0, Boards.Front, 2),
            Boards.Cell(1, 2, 0, Boards.Front, 2),
            Boards.Cell(2, 2, 0, Boards.Front, 2)));
        game.TapCell(0, 1, 0);
        game.TapCell(1, 1, 0);
        game.TapCell(2, 1, 0);
        game.Host.RunFor(1f);
        var first = game.Level.CurrentGoalItemModel!;

        game.TapCell(0, 0, 0);
        game.Host.RunFor(0.1f);
        game.TapCell(1, 0, 0);
        game.Host.RunFor(0.1f);
        game.TapCell(2, 0, 0);
        game.Host.RunFor(0.6f);
        game.TapCell(3, 1, 0);

        GoalItemModel? second = null;
        var drawnOverSlidingGoal = false;
        var lastSeen = new Dictionary<KeyImageObject, Vector3>();
        for (var frame = 0; frame < 180; frame++)
        {
            game.Host.Step();
            var goal = game.Level.CurrentGoalItemModel!;
            if (goal != first && second is null)
            {
                second = goal;
            }
            else if (second is not null && goal != second && !drawnOverSlidingGoal)
            {
                drawnOverSlidingGoal = second.Item.Transform.LocalPosition != Vector3.Zero;
            }

            Assert.False(game.Level.IsGoalReady && goal.Item.Transform.LocalPosition != Vector3.Zero, $"the goal is ready at frame {frame} while it slides in");
            foreach (var image in second?.KeyImageObjects ?? [])
            {
                if (image.IsAlive())
                {
                    lastSeen[image] = image.Transform.LocalPosition;
                }
                else if (lastSeen.TryGetValue(image, out var at))
                {
                    Assert.True(at.Length() < 1e-3f, $"a key image was destroyed {at.Length()} from its slot");
                }
            }
        }

        Assert.True(drawnOverSlidingGoal, "the goal of 2s was not drawn while the goal of 1s slid in");
        Assert.All(second!.KeyImageObjects, image => Assert.False(image.IsAlive()));
        Assert.Single(game.Level.SlotItemModels, slot => !slot.IsEmpty);
    }
}
