/*
 * Exercises cell models together with their views: pairing through a connector, taking a key, and
 * showing colour or cover. BoardViews supplies the views, and a HeadlessHost is created first in
 * each test to give them a world and a clock. TakeKey does its first steps at once and the rest
 * over later frames, so the tests inspect the cell straight after the call or run the host until
 * OnComplete fires.
 */
namespace Padlocks.Game.Tests;

public sealed class CellModelTests
{
    /// <summary>
    /// Away from the origin and different on each axis, so a local position mixed up with a world
    /// position shows.
    /// </summary>
    private static readonly Vector3 Own = new(2f, 3f, 4f);

    /// <summary>
    /// The rows give the partner's offset, the expected Euler angles and the logged direction. An
    /// offset along y turns the connector 90 degrees about z, one along z turns it 90 about y, and
    /// the x, diagonal and zero offsets leave it unturned. The logged direction is the negated
    /// offset at unit length: (1, 1, 0) gives (-0.71, -0.71, 0.00), and a zero offset stays zero.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f, 0f, 0f, 90f, "(0.00, 1.00, 0.00)")]
    [InlineData(0f, 2f, 0f, 0f, 0f, 90f, "(0.00, -1.00, 0.00)")]
    [InlineData(0f, 0f, 1f, 0f, 90f, 0f, "(0.00, 0.00, -1.00)")]
    [InlineData(0f, 0f, -1f, 0f, 90f, 0f, "(0.00, 0.00, 1.00)")]
    [InlineData(-1f, 0f, 0f, 0f, 0f, 0f, "(1.00, 0.00, 0.00)")]
    [InlineData(1f, 1f, 0f, 0f, 0f, 0f, "(-0.71, -0.71, 0.00)")]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, "(0.00, 0.00, 0.00)")]
    public void A_pair_turns_its_connector_by_the_axis_between_the_cells_and_places_it_halfway(
        float dx, float dy, float dz, float rx, float ry, float rz, string logged)
    {
        using var host = new HeadlessHost();
        var offset = new Vector3(dx, dy, dz);
        var cell = BoardViews.NormalCell(Own);
        var partner = BoardViews.NormalCell(Own + offset);

        cell.SetConnectedItem(partner);

        var connector = cell.BaseCellItem.ConnectObject;
        Assert.True(connector.ActiveSelf);
        // Half the offset in the cell's local space: a partner at (0, 2, 0) from the cell puts the
        // connector at (0, 1, 0).
        Assert.Equal(offset * 0.5f, connector.Transform.LocalPosition);
        Assert.True(Rotation.Angle(Rotation.Euler(rx, ry, rz), connector.Transform.LocalRotation) < 0.01f);
        Assert.True(cell.IsConnectedItem);
        Assert.Equal(Own + offset, cell.ConnectedGridPosition);
        // Pairing is one-sided: the call marks the cell it is made on and leaves the partner
        // untouched.
        Assert.False(partner.IsConnectedItem);
        Assert.Contains(host.World.Console.History, line => line.Message == "direction: " + logged);
    }

    [Fact]
    public void A_key_parks_in_the_padlock_facing_it_and_unlocks_the_cell_before_any_animation()
    {
        using var host = new HeadlessHost();
        var cell = BoardViews.NormalCell(Own);
        cell.SetDirection(Vector3.UnitX);
        var key = BoardViews.Key();
        Assert.True(cell.IsLock);

        var taking = cell.TakeKey(key, BoardViews.Blast());

        // No frame has run yet, so these checks cover what TakeKey does before its first wait.
        // Unlocking belongs there, since the cell must not still count as locked while the key
        // animates.
        Assert.False(cell.IsLock);
        Assert.False(taking.IsCompleted);
        Assert.Same(cell.BaseCellItem.Transform, key.Transform.Parent);
        Assert.Equal(Vector3.Zero, key.Transform.LocalPosition);
        // The key looks along the opposite of the cell's direction, here -X for a cell facing +X.
        Assert.True(Rotation.Angle(Rotation.LookRotation(-Vector3.UnitX), key.Transform.LocalRotation) < 0.01f);
    }

    [Theory]
    [InlineData(true, new[] { "complete", "taken" })]
    [InlineData(false, new[] { "taken", "complete" })]
    public void A_connected_cell_reports_completion_before_its_key_is_done_and_any_other_cell_after(bool connected, string[] order)
    {
        using var host = new HeadlessHost();
        var cell = BoardViews.NormalCell(Own);
        cell.IsConnectedItem = connected;
        var events = new List<(string Name, float Time, bool ViewActive)>();
        // Subscribing through the base type makes sure the event reaches listeners that know just
        // BaseCellItemModel.
        BaseCellItemModel seenAsBase = cell;
        seenAsBase.OnComplete += completed =>
            events.Add(("complete", Time.ElapsedTime, completed.BaseCellItem.GameObject.ActiveSelf));

        Taken(cell.TakeKey(BoardViews.Key(), BoardViews.Blast()), events).Forget();
        host.RunUntil(() => events.Count == 2, maxFrames: 300);

        Assert.Equal(order, events.Select(e => e.Name));
        var complete = events.Single(e => e.Name == "complete");
        Assert.Equal(connected, complete.ViewActive);
        // Negative when completion comes first. A connected cell completes up to 0.05 s before its
        // key task ends, with its view still active; any other cell completes 0.3 to 0.4 s after
        // it, with the view already switched off.
        var gap = complete.Time - events.Single(e => e.Name == "taken").Time;
        Assert.InRange(gap, connected ? -0.05f : 0.3f, connected ? 0f : 0.4f);
    }

    [Fact]
    public void A_cell_that_opens_alone_bursts_where_its_view_stands()
    {
        using var host = new HeadlessHost();
        var cell = BoardViews.NormalCell(Own);
        var blast = BoardViews.Blast();
        var completed = false;
        cell.OnComplete += _ => completed = true;

        cell.TakeKey(BoardViews.Key(), blast).Forget();
        host.RunUntil(() => completed, maxFrames: 300);

        var burst = Assert.Single(host.World.Scene.FindAll<ParticleBurst>());
        // The blast passed in serves as a template: the burst found in the scene is another
        // instance, placed at the cell.
        Assert.NotSame(blast, burst);
        Assert.Equal(Own, burst.Transform.Position);
        Assert.Equal(Vector3.Zero, cell.BaseCellItem.Transform.LocalScale);
    }

    [Fact]
    public void A_connected_cell_opens_without_a_burst_and_keeps_its_size()
    {
        using var host = new HeadlessHost();
        var cell = BoardViews.NormalCell(Own);
        cell.IsConnectedItem = true;
        var completed = false;
        cell.OnComplete += _ => completed = true;

        cell.TakeKey(BoardViews.Key(), BoardViews.Blast()).Forget();
        host.RunUntil(() => completed, maxFrames: 300);
        // Runs on past the 0.3 to 0.4 s that a lone cell needs to finish, so a late burst or
        // shrink would be seen.
        host.RunFor(0.5f);

        Assert.Empty(host.World.Scene.FindAll<ParticleBurst>());
        Assert.Equal(Vector3.One, cell.BaseCellItem.Transform.LocalScale);
    }

    [Fact]
    public void A_closed_cell_keeps_its_colour_for_later_and_shows_only_its_cover()
    {
        using var host = new HeadlessHost();
        var closed = new CloseCellModelItemModel();
        var view = BoardViews.Cell();
        view.ReInitialize(closed);

        closed.SetColorID(5, new Material { Name = "red" }, new Material { Name = "dark red" });

        Assert.Equal(5, closed.ColorID);
        Assert.True(view.CloseObject.ActiveSelf);
        Assert.False(view.DirectionObject.ActiveSelf);
        // The colour number is stored, but the renderer keeps the material it had before the call.
        Assert.Equal("unset", view._renderer.Materials[0].Name);
        Assert.False(((BaseCellItemModel)closed) is ITapableCellModel);
    }

    [Fact]
    public void A_normal_cell_shows_its_padlock_in_its_colour()
    {
        using var host = new HeadlessHost();
        var cell = BoardViews.NormalCell(Own);

        cell.SetColorID(2, new Material { Name = "blue" }, new Material { Name = "dark blue" });

        Assert.Equal(2, cell.ColorID);
        Assert.Equal("blue", cell.BaseCellItem._renderer.Materials[0].Name);
        Assert.True(cell.BaseCellItem.DirectionObject.ActiveSelf);
        Assert.False(cell.BaseCellItem.CloseObject.ActiveSelf);
    }

    /// <summary>
    /// Records the moment the key task ends. The flag is a filler, as the caller reads ViewActive
    /// from the "complete" entry.
    /// </summary>
    private static async GameTask Taken(GameTask taking, List<(string Name, float Time, bool ViewActive)> events)
    {
        await taking;
        events.Add(("taken", Time.ElapsedTime, true));
    }
}
