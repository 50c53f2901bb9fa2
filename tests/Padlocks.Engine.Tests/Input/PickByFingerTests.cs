/*
 * Checks that a screen point leads to the right selectable, by collider where there is one and by
 * drawn mesh otherwise. The constructor builds one camera and one picker inside a headless host;
 * the tests then place objects with Cell (collider on a child) or Drawn (mesh on a child) and ask
 * the picker about a pixel. Pick answers without side effects, while SelectScreenPosition and
 * DeselectAll change the Selected list that the picker holds. Expected answers follow from depth
 * along z, since the camera sits at z = -10 and objects nearer to it have the smaller z.
 */
namespace Padlocks.Engine.Tests;

public sealed class PickByFingerTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the host exists by the time the
    /// camera and picker objects are made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly PickByFinger _picker;

    public PickByFingerTests()
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        _picker = new GameObject("Picker").AddComponent<PickByFinger>();
        _picker.Camera = camera;
    }

    public void Dispose() => _host.Dispose();

    private static Selectable Cell(string name, Vector3 position)
    {
        var cell = new GameObject(name);
        cell.Transform.Position = position;
        var selectable = cell.AddComponent<Selectable>();
        // The collider sits on a child, so the picker has to find its way from the collider it hit
        // up to the selectable on the parent.
        var shape = new GameObject("Shape");
        shape.Transform.SetParent(cell.Transform, worldPositionStays: false);
        shape.AddComponent<BoxCollider>();
        return selectable;
    }

    private static Vector2 ScreenCentre => new(270, 480);

    [Fact]
    public void The_selectable_whose_collider_is_under_the_point_is_picked()
    {
        var front = Cell("Front", new Vector3(0, 0, 0));
        Cell("Behind", new Vector3(0, 0, 3));
        Cell("Aside", new Vector3(4, 0, 0));

        // Front (z = 0) and Behind (z = 3) lie on the same line of sight, so the nearer one wins.
        // The last check shows that Pick itself selects nothing.
        Assert.Same(front, _picker.Pick(ScreenCentre));
        Assert.Null(_picker.Pick(new Vector2(5, 5)));
        Assert.Empty(_picker.Selected);
    }

    [Fact]
    public void Selecting_adds_to_the_selection_until_it_is_cleared()
    {
        var front = Cell("Front", new Vector3(0, 0, 0));
        var selections = 0;
        front.OnSelected += () => selections++;

        _picker.SelectScreenPosition(ScreenCentre);
        // Selecting the same object again neither lists it twice nor raises OnSelected a second
        // time, and the miss at (5, 5) leaves the selection as it was.
        _picker.SelectScreenPosition(ScreenCentre);
        _picker.SelectScreenPosition(new Vector2(5, 5));

        Assert.Equal([front], _picker.Selected);
        Assert.True(front.IsSelected);
        Assert.Equal(1, selections);

        _picker.DeselectAll();
        Assert.Empty(_picker.Selected);
        Assert.False(front.IsSelected);
    }

    [Fact]
    public void A_switched_off_selectable_is_not_picked_and_still_hides_what_lies_behind()
    {
        var front = Cell("Front", new Vector3(0, 0, 0));
        Cell("Behind", new Vector3(0, 0, 3));
        front.Enabled = false;

        // Null rather than Behind: the disabled front object still stops the search.
        Assert.Null(_picker.Pick(ScreenCentre));
    }

    private static Selectable Drawn(string name, Vector3 position, Mesh mesh, Quaternion rotation)
    {
        var item = new GameObject(name);
        item.Transform.Position = position;
        var selectable = item.AddComponent<Selectable>();
        var look = new GameObject("Look");
        look.Transform.SetParent(item.Transform, worldPositionStays: false);
        look.Transform.LocalRotation = rotation;
        look.AddComponent<MeshRenderer>().Mesh = mesh;
        return selectable;
    }

    private Vector2 ScreenOf(Vector3 world)
    {
        // Going through the picker's own camera keeps the pixel in step with the view that Pick
        // uses; the depth in Z is dropped.
        var screen = _picker.Camera!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    [Theory]
    [InlineData(1f, 0f, "Ring")]
    [InlineData(0f, -1f, "Ring")]
    [InlineData(0f, 0f, "Behind")]
    [InlineData(0.4f, 0.3f, "Behind")]
    [InlineData(2f, 0f, null)]
    public void A_selectable_without_a_collider_is_picked_where_its_mesh_is_drawn(float x, float y, string? expected)
    {
        // The points (1, 0) and (0, -1) lie on the ring at distance 1. The point (0.4, 0.3) is at
        // distance 0.5, inside the hole, so the cube behind shows through, and (2, 0) is past the
        // outer edge.
        Drawn("Ring", Vector3.Zero, MeshBuilder.Torus(1f, 0.15f), Quaternion.Identity);
        Drawn("Behind", new Vector3(0, 0, 3), MeshBuilder.Cube(), Quaternion.Identity);

        Assert.Equal(expected, _picker.Pick(ScreenOf(new Vector3(x, y, 0)))?.Name);
    }

    [Fact]
    public void A_collider_gives_the_shape_in_place_of_the_meshes_and_a_switched_off_drawn_selectable_still_hides()
    {
        var boxed = Drawn("Boxed", Vector3.Zero, MeshBuilder.Cube(3f), Quaternion.Identity);
        // The box reaches 0.25 from the centre while the drawn cube is much larger, so (1.2, 1.2)
        // lies on the mesh but outside the collider and must give null.
        boxed.GameObject.AddComponent<BoxCollider>().Size = new Vector3(0.5f);
        var ring = Drawn("Ring", new Vector3(0, 0, -2), MeshBuilder.Torus(1f, 0.15f), Quaternion.Identity);
        ring.Enabled = false;

        Assert.Null(_picker.Pick(ScreenOf(new Vector3(1f, 0f, -2f))));
        // This line of sight passes through the hole of the disabled ring, so the ring does not
        // hide the box.
        Assert.Same(boxed, _picker.Pick(ScreenOf(Vector3.Zero)));
        Assert.Null(_picker.Pick(ScreenOf(new Vector3(1.2f, 1.2f, 0f))));
    }
}
