/*
 * Checks that containers, copies, tweens, lookups and picks keep to their own world while another
 * is current. Tests build things in _home, through InHome or by passing the world, and use them
 * while _other is current. Code that wrongly read World.Current would then act on, or search, the
 * wrong world.
 */
namespace Padlocks.Engine.Tests;

/// <summary>
/// What belongs to a world works in that world, whichever world is current: here the other world
/// is current whenever the first one's things are used.
/// </summary>
public sealed class WorldOwnershipTests : IDisposable
{
    private readonly HeadlessHost _home = new();
    /// <summary>
    /// Must be created after _home, because the newest host's world becomes the current one.
    /// </summary>
    private readonly HeadlessHost _other = new();

    public void Dispose()
    {
        _other.Dispose();
        _home.Dispose();
    }

    [Fact]
    public void A_container_built_for_a_world_ticks_in_that_world()
    {
        var builder = new ContainerBuilder(_home.World);
        builder.RegisterEntryPoint<Ticker>().AsSelf();
        using var container = builder.Build();

        // The worlds step a different number of times, so a count of 2 can only come from _home.
        _other.Step();
        _home.Step(2);

        Assert.Equal(2, container.Resolve<Ticker>().Ticks);
    }

    [Fact]
    public void A_copy_and_the_tweens_of_a_transform_belong_to_the_world_of_the_original()
    {
        var original = InHome(() => new GameObject("crate"));

        // Runs while _other is current, so the copy has to take its world from the original.
        var copy = GameObject.Instantiate(original);
        copy.Transform.LocalMoveTo(Vector3.UnitX, 1f / 60f);
        _other.Step();
        // Sampled after only _other has stepped; any movement here would mean the tween had joined
        // the wrong world.
        var movedByTheOther = copy.Transform.LocalPosition;
        _home.Step(2);

        Assert.Same(_home.World, copy.World);
        Assert.Equal(Vector3.Zero, movedByTheOther);
        Assert.Equal(Vector3.UnitX, copy.Transform.LocalPosition);
    }

    [Fact]
    public void The_main_camera_the_light_and_the_user_interface_are_found_in_the_world_asked()
    {
        var (camera, light, panel) = InHome(() =>
        {
            var camera = new GameObject("camera").AddComponent<Camera>();
            camera.IsMain = true;
            var light = new GameObject("sun").AddComponent<DirectionalLight>();
            var panel = UiFixture.Add<Image>(UiFixture.Canvas().Transform, new Vector2(540, 960), new Vector2(200, 200));
            return (camera, light, panel);
        });
        var centre = UiFixture.Screen(540, 960);

        Assert.Same(camera, Camera.MainOf(_home.World));
        Assert.Same(light, DirectionalLight.MainOf(_home.World));
        Assert.Same(panel, UiHitTest.GraphicAt(_home.World, centre));
        // The overloads without a world search the current one, where nothing was built.
        Assert.Null(Camera.Main);
        Assert.Null(UiHitTest.GraphicAt(centre));
    }

    [Fact]
    public void A_pick_looks_through_the_main_camera_at_the_colliders_of_its_own_world()
    {
        var (picker, box) = InHome(() =>
        {
            var camera = new GameObject("camera").AddComponent<Camera>();
            camera.IsMain = true;
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            var box = new GameObject("box").AddComponent<Selectable>();
            box.GameObject.AddComponent<BoxCollider>();
            return (new GameObject("picker").AddComponent<PickByFinger>(), box);
        });

        // (270, 480) is the middle of the 540 by 960 screen, so the ray runs from z = -10 straight
        // to the box at the origin.
        Assert.Same(box, picker.Pick(new Vector2(270f, 480f)));
    }

    /// <summary>
    /// Makes _home current only while the delegate runs. The finally block puts _other back even if
    /// it throws, so later lines keep the setting the tests rely on.
    /// </summary>
    private T InHome<T>(Func<T> make)
    {
        World.Current = _home.World;
        try
        {
            return make();
        }
        finally
        {
            World.Current = _other.World;
        }
    }

    private sealed class Ticker : ITickable
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
    }
}
