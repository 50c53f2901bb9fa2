/*
 * Checks how a SlotItemModel takes in what it displays: a padlock cell, a master key or a key
 * object, each handled through its own setter. BuiltSlot binds a view to the model and then gives
 * it a camera, and the parked objects become children of that camera's transform. A test that
 * builds scene objects must create its HeadlessHost before calling BuiltSlot.
 */
namespace Padlocks.Game.Tests;

public sealed class SlotModelTests
{
    private static (SlotItemModel Slot, Camera Camera) BuiltSlot()
    {
        var slot = new SlotItemModel();
        // Binding goes through the view, which makes itself known to the model; slot.Item can be
        // used after this call.
        BoardViews.Slot().ReInitialize(slot);
        var camera = new GameObject("slot camera").AddComponent<Camera>();
        // The camera stands away from the origin so that local and world positions differ: a local
        // (0, 0, 2) is not the same point as a world (0, 0, 2).
        camera.Transform.Position = new Vector3(100f, 0f, 0f);
        slot.SetCamera(camera);
        return (slot, camera);
    }

    [Fact]
    public void A_new_slot_is_neither_empty_nor_running_until_it_is_set_up()
    {
        var slot = new SlotItemModel();
        // The tuple copies the values before the setters run, so the later calls cannot change
        // what is compared.
        var before = (slot.IsEmpty, slot.IsRunning, slot.Id);

        slot.SetId(4);
        slot.SetEmpty(true);
        slot.SetRunning(true);

        Assert.Equal((false, false, 0), before);
        Assert.Equal((true, true, 4), (slot.IsEmpty, slot.IsRunning, slot.Id));
        Assert.Null(slot.CellItemModel);
    }

    [Fact]
    public void A_parked_padlock_faces_nowhere_two_units_in_front_of_the_slot_camera()
    {
        using var host = new HeadlessHost();
        var (slot, camera) = BuiltSlot();
        var cell = BoardViews.NormalCell(new Vector3(1f, 2f, 3f));
        // A direction other than zero is set first; otherwise the zero direction checked below
        // would prove nothing about parking.
        cell.SetDirection(Vector3.UnitZ);

        slot.SetCellItemModel(cell);

        Assert.Same(cell, slot.CellItemModel);
        Assert.Equal(Vector3.Zero, cell.Direction);
        Assert.Same(camera.Transform, cell.BaseCellItem.Transform.Parent);
        Assert.Equal(new Vector3(0f, 0f, 2f), cell.BaseCellItem.Transform.LocalPosition);
    }

    [Fact]
    public void A_master_key_shows_at_full_size_in_front_of_the_slot_camera()
    {
        using var host = new HeadlessHost();
        var (slot, camera) = BuiltSlot();
        var masterKey = BoardViews.MasterKey();
        // Starting from scale 3 makes the final scale of one a result of SetMasterKey.
        masterKey.Transform.LocalScale = new Vector3(3f);

        slot.SetMasterKey(masterKey);

        Assert.Same(masterKey, slot.MasterKey);
        Assert.Same(camera.Transform, masterKey.Transform.Parent);
        Assert.Equal((Vector3.One, new Vector3(0f, 0f, 2f)), (masterKey.Transform.LocalScale, masterKey.Transform.LocalPosition));
    }

    [Fact]
    public void Closing_the_slot_key_destroys_a_stored_key_and_does_nothing_without_one()
    {
        using var host = new HeadlessHost();
        var (slot, _) = BuiltSlot();
        var masterKey = BoardViews.MasterKey();
        slot.SetMasterKey(masterKey);
        // At this point the slot holds a master key but no key object, so the call has nothing to
        // close. The last assertion confirms that the master key outlives both calls.
        slot.CloseMasterKeyObj();
        var key = BoardViews.Key();
        slot.SetKeyObject(key);

        slot.CloseMasterKeyObj();
        host.Step();

        Assert.False(key.IsAlive());
        Assert.Null(slot.KeyObject);
        Assert.True(masterKey.IsAlive());
    }

    [Fact]
    public void The_slot_view_sits_under_the_slot_parent_and_shows_the_render_texture()
    {
        using var host = new HeadlessHost();
        var (slot, _) = BuiltSlot();
        var parent = new GameObject("slot parent");
        var texture = new RenderTexture(64, 64, "slot 0");

        slot.SetPerent(parent);
        slot.SetRenderTexture(texture);

        Assert.Same(parent.Transform, slot.Item.Transform.Parent);
        Assert.Same(texture, slot.Item.RawImage.Texture);
    }
}
