namespace Padlocks.Engine.Tests;

public sealed class PickByFingerTests : IDisposable
{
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

        Assert.Null(_picker.Pick(ScreenCentre));
    }
}
