/*
 * Checks that SlotRow spaces its slot images evenly about its own position on the next host step,
 * and leaves a child without an Image where it was put.
 */
namespace Padlocks.Game.Tests;

public sealed class SlotRowTests
{
    [Fact]
    public void Slot_views_arriving_with_their_world_placement_line_up_centred_on_the_row_and_master_keys_keep_their_place()
    {
        using var host = new HeadlessHost();
        var row = new GameObject("SlotParent").AddComponent<SlotRow>();
        row.Transform.Position = new Vector3(540f, 190f, 0f);
        row.Spacing = 10f;
        var slots = Enumerable.Range(0, 3).Select(i =>
        {
            var slot = new GameObject($"Slot {i}").AddComponent<Image>();
            slot.Size = new Vector2(100f);
            slot.Transform.Position = new Vector3(i * 7f, -30f, 0f);
            slot.Transform.SetParent(row.Transform, worldPositionStays: true);
            return slot.Transform;
        }).ToList();
        var masterKey = new GameObject("Master key", row.Transform);
        masterKey.Transform.LocalPosition = new Vector3(3f, 4f, 0f);

        host.Step();

        // Slots 100 wide with a spacing of 10 have centres 110 apart, so around 540 they land on
        // 430, 540 and 650, all at the row's height of 190 instead of their own -30.
        Assert.Equal([new Vector3(430f, 190f, 0f), new Vector3(540f, 190f, 0f), new Vector3(650f, 190f, 0f)], slots.Select(slot => slot.Position));
        Assert.Equal(new Vector3(3f, 4f, 0f), masterKey.Transform.LocalPosition);
    }
}
