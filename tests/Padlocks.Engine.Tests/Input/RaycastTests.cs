/*
 * Checks Physics.Raycast against box colliders: nearest hit, rotation and scale, and the layer,
 * activity and distance filters. Box places a collider on a new object in the host's world, and
 * most expected numbers come from a ray that starts at z = -10 and runs along +z, so a distance is
 * the z of the box's front face plus 10.
 */
namespace Padlocks.Engine.Tests;

public sealed class RaycastTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static BoxCollider Box(string name, Vector3 position, int layer = 0)
    {
        var item = new GameObject(name) { Layer = layer };
        item.Transform.Position = position;
        return item.AddComponent<BoxCollider>();
    }

    private static readonly Ray Forward = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    [Fact]
    public void The_nearest_box_on_the_ray_is_hit()
    {
        // The farther box is made first, so returning the first collider created would fail the
        // test.
        Box("Far", new Vector3(0, 0, 5));
        var near = Box("Near", new Vector3(0, 0, 2));
        Box("Aside", new Vector3(3, 0, 0));

        Assert.True(Physics.Raycast(Forward, out var hit));

        Assert.Same(near, hit.Collider);
        Assert.Same(near.Transform, hit.Transform);
        // The near face is at 2 - 0.5 = 1.5, which is 11.5 from the start at -10.
        Assert.Equal(11.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 1.5f), hit.Point, new ApproximateVectorComparer());
    }

    [Theory]
    [InlineData(0f, 1f, 0.4f, true)]
    [InlineData(0f, 1f, 0.6f, false)]
    [InlineData(45f, 1f, 0.6f, true)]
    [InlineData(45f, 1f, 0.72f, false)]
    [InlineData(0f, 2f, 0.9f, true)]
    public void A_box_turns_and_scales_with_its_object(float yaw, float scale, float offsetX, bool hits)
    {
        // A unit box reaches 0.5 to the side, so 0.4 hits and 0.6 misses. Turned by 45 degrees its
        // corner reaches about 0.707, so 0.6 hits and 0.72 misses. At scale 2 it reaches 1, so 0.9
        // hits.
        var box = Box("Box", Vector3.Zero);
        box.Transform.LocalRotation = Rotation.Euler(0, yaw, 0);
        box.Transform.LocalScale = new Vector3(scale);
        box.Size = new Vector3(1, 1, 1);
        box.Center = Vector3.Zero;
        var rayBeside = new Ray(new Vector3(offsetX, 0, -10), Vector3.UnitZ);

        Assert.Equal(hits, Physics.Raycast(rayBeside, out _));
    }

    [Fact]
    public void Layers_outside_the_mask_inactive_objects_and_hits_beyond_the_distance_are_skipped()
    {
        Box("Other layer", new Vector3(0, 0, 0), layer: 3);
        Box("Inactive", new Vector3(0, 0, 1)).GameObject.SetActive(false);
        var target = Box("Target", new Vector3(0, 0, 4));

        Assert.True(Physics.Raycast(Forward, out var hit, layerMask: ~(1 << 3)));
        Assert.Same(target, hit.Collider);
        // The target's front face is 13.5 away, beyond 13, and mask 1 leaves out the nearer box on
        // layer 3. Without a mask that box is hit at 9.5, as the next line shows.
        Assert.False(Physics.Raycast(Forward, out _, maxDistance: 13f, layerMask: 1));
        Assert.True(Physics.Raycast(Forward, out _, maxDistance: 13f));
    }
}
