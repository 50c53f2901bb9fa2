/*
 * Checks the list-filling calls against their returning twins for cameras, UI draw entries, scene
 * searches and fingers, plus camera order and finger counting. xUnit builds a new instance, and so
 * a new host, for each test and disposes it afterwards. The objects are made without naming that
 * host, yet its scene finds them, so the host must exist first.
 */
namespace Padlocks.Engine.Tests;

/// <summary>The forms that fill a list the caller keeps, for code that runs every frame, give what the returning forms give.</summary>
public sealed class KeptListTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_kept_list_is_emptied_and_filled_with_what_the_returning_form_gives()
    {
        var back = new GameObject("back").AddComponent<Camera>();
        var front = new GameObject("front").AddComponent<Camera>();
        // Front is created second but keeps the default depth, so it must sort ahead of back at
        // depth 2.
        back.Depth = 2f;
        var canvas = new GameObject("canvas").AddComponent<Canvas>();
        new GameObject("image").Transform.SetParent(canvas.Transform);
        canvas.Transform.GetChild(0).GameObject.AddComponent<Image>();
        var stale = new GameObject("stale").AddComponent<Camera>();
        var cameras = new List<Camera> { stale };
        // The list already holds the one pair the collection should give, so a fill that appended
        // without clearing would leave two entries.
        var drawn = new List<(Canvas Canvas, Graphic Graphic)> { (canvas, canvas.Transform.GetChild(0).GameObject.GetComponent<Image>()!) };
        stale.GameObject.SetActive(false);

        Camera.GetAll(cameras);
        UiDrawList.Collect(drawn);
        var found = new List<Camera> { stale };
        _host.World.Scene.FindAll(found);

        Assert.Equal([front, back], cameras);
        Assert.Equal(Camera.All, cameras);
        Assert.Equal(UiDrawList.Collect(), drawn);
        Assert.Equal(_host.World.Scene.FindAll<Camera>(), found);
    }

    [Fact]
    public void Cameras_of_equal_depth_keep_their_scene_order_and_the_main_one_is_the_first_by_depth()
    {
        var first = new GameObject("first").AddComponent<Camera>();
        var second = new GameObject("second").AddComponent<Camera>();
        var early = new GameObject("early").AddComponent<Camera>();
        early.Depth = -1f;
        // The flag is set on second before first, yet first must win: depth and scene order
        // decide, not the order of setting.
        second.IsMain = true;
        first.IsMain = true;

        Assert.Equal([early, first, second], Camera.All);
        Assert.Same(first, Camera.Main);
    }

    [Fact]
    public void Counting_fingers_leaves_out_those_that_are_up()
    {
        _host.World.Input.PointerDown(0, new Vector2(10f, 10f));
        _host.World.Input.PointerDown(1, new Vector2(50f, 50f));
        _host.Step();
        _host.World.Input.PointerUp(1, new Vector2(50f, 50f));
        _host.Step();
        var fingers = new List<Finger>();

        Touch.GetFingers(fingers);

        Assert.Equal(1, Touch.CountFingers());
        Assert.Equal(Touch.GetFingers(), fingers);
    }
}
