/*
 * Checks what building a level leaves behind: cells, slots, the first goal, the key bag, the
 * camera and linked pairs. Most tests look at the rig after BoardBuilder has finished the build.
 * One creates the level again by hand to see it part-way, publishing LevelModelCreatEvent before
 * it runs LevelCreatState in a LevelProcess, the same order as LevelRig.CreateLevel.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class LevelCreationTests
{
    [Fact]
    public void A_built_level_has_its_board_slots_first_goal_and_camera()
    {
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 0, Forward)
            .Closed((1, 0, 0), 1, Up)
            .Keys(0, 1, 2, 3)
            .Slots(3)
            .Build();

        Assert.Equal(2, rig.Cells.Count);
        Assert.IsType<CloseCellModelItemModel>(rig.Cells[1]);
        // The first three keys become the goal's images in order, and the fourth stays in idList
        // for a later goal.
        Assert.Equal([0, 1, 2], rig.Goal.KeyImageObjects.Select(image => image.ColorID));
        Assert.Equal([3], rig.Model.idList);
        Assert.True(rig.Model.IsGoalReady);
        Assert.Equal([0, 1, 2], rig.Slots.Select(slot => slot.Id));
        Assert.All(rig.Slots, slot => Assert.True(slot.IsEmpty));
        Assert.Equal(3, rig.Model.Masterkey.Count);
        // The cells at x = 0 and 1 have their middle at 0.5, so the container moves by -0.5 to
        // centre the board on the origin.
        Assert.Equal(new Vector3(-0.5f, 0, 0), rig.Containers.CellItemPoolContainer.Transform.Position);
        Assert.Equal(new Vector3(0, 0, -(0.5f + rig.Helper.CameraDistance)), rig.Containers.Camera.Transform.LocalPosition);
        Assert.Equal(30, rig.Containers.PitchYaw.Pitch);
        Assert.Equal(45, rig.Containers.PitchYaw.Yaw);
        Assert.Equal(40, rig.Containers.PinchCamera.Zoom);
        Assert.Equal(40, rig.Containers.Camera.FieldOfView);
        Assert.False(rig.Containers.PinchCamera.Enabled);
        Assert.False(rig.Containers.PitchYaw.Enabled);
        // Compared as an angle with a small tolerance, so float rounding in the rotation does not
        // matter.
        Assert.True(Rotation.Angle(Rotation.Euler(30, 45, 0), rig.Containers.CameraPivot.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void A_cell_record_of_an_unknown_type_is_logged_and_skipped_and_the_build_completes()
    {
        // The unknown record stands between two good ones, so a build that stopped at it would
        // lose the cell at x = 2.
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 0, Forward)
            .Cell(new WrapperCellData { CellType = 7, CellPosition = [1, 0, 0], CellDirection = [0, 0, 1] })
            .Padlock((2, 0, 0), 1, Forward)
            .Keys(0, 1)
            .Build();

        Assert.Contains("Cell Type is not defined", rig.ConsoleLines);
        Assert.Equal([new Vector3(0, 0, 0), new Vector3(2, 0, 0)], rig.Cells.Select(cell => cell.GridPosition));
    }

    [Fact]
    public void The_build_waits_for_the_fly_in_and_the_goal_slide_in_but_not_for_the_slots()
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 0, Forward).Keys(0, 1).Build();
        // The rig's own level is already complete here. This event starts a second one, whose
        // build the test can watch frame by frame.
        rig.Resolver.Resolve<IPublisher<LevelModelCreatEvent>>().Publish(default);
        var built = false;
        var process = new LevelProcess(rig.Resolver);
        process.OnProcessCompleted += _ => built = true;
        var state = new LevelCreatState();

        process.State = state;

        // SubJobList holds the jobs the state still waits for. The slots already exist before any
        // frame has run, yet no job for them is listed.
        Assert.Equal([typeof(CreatCellItemsJob), typeof(CreatGoalItemsJob)], state.SubJobList.Select(job => job.GetType()));
        Assert.Equal(rig.Helper.SlotCount, rig.Slots.Count);
        Assert.NotNull(rig.Model.CurrentGoalItemModel);
        Assert.False(rig.Model.IsGoalReady);
        // Just before the fly-in ends the goal is already in place, so the fly-in is the longer
        // wait and decides when the build completes. The next 0.1 s carries the time past its end.
        rig.Host.RunFor(rig.Helper.LevelStartCellCreatDuration - 0.05f);
        Assert.False(built);
        Assert.True(rig.Model.IsGoalReady);
        rig.Host.RunFor(0.1f);
        Assert.True(built);
    }

    [Fact]
    public void A_pair_flagged_in_both_records_is_linked_once_and_shows_one_connector()
    {
        // The first two records name each other, so a build that linked per record would handle
        // the pair twice. The third names (5, 0, 0), where there is no cell, and so must stay
        // unconnected.
        using var rig = new BoardBuilder()
            .Cell(new WrapperCellData { CellType = 0, CellPosition = [0, 0, 0], CellDirection = [0, 0, 1], CellConnected = 1, CellConnectedPosition = [0, 1, 0] })
            .Cell(new WrapperCellData { CellType = 0, CellPosition = [0, 1, 0], CellDirection = [0, 0, 1], CellConnected = 1, CellConnectedPosition = [0, 0, 0] })
            .Cell(new WrapperCellData { CellType = 0, CellPosition = [3, 0, 0], CellDirection = [0, 0, 1], CellConnected = 1, CellConnectedPosition = [5, 0, 0] })
            .Keys(0)
            .Build();
        var first = rig.CellAt((0, 0, 0));
        var second = rig.CellAt((0, 1, 0));

        Assert.True(first.IsConnectedItem && second.IsConnectedItem);
        Assert.Equal(second.GridPosition, first.ConnectedGridPosition);
        Assert.Equal(first.GridPosition, second.ConnectedGridPosition);
        // The connector belongs to the half whose record comes first; showing both would draw it
        // twice.
        Assert.True(first.BaseCellItem.ConnectObject.ActiveSelf);
        Assert.False(second.BaseCellItem.ConnectObject.ActiveSelf);
        Assert.False(rig.CellAt((3, 0, 0)).IsConnectedItem);
    }
}
