namespace Padlocks.Engine;

/// <summary>
/// Sees the scene from its transform, looking along the transform's forward (+z) with +y up.
/// It draws into <see cref="TargetTexture"/> when one is set, otherwise to the screen.
/// </summary>
public sealed partial class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public CameraClear ClearFlags { get; set; } = CameraClear.SolidColor;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Bit i set: objects on layer i are drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw in increasing depth, so a higher depth draws on top.</summary>
    public float Depth { get; set; }

    public bool IsMain { get; set; }

    [ThreadStatic]
    private static List<Camera>? _scratch;

    /// <summary>The first active main camera of the current world, by depth.</summary>
    public static Camera? Main => World.Current is { } world ? MainOf(world) : null;

    /// <summary>The first active main camera of the world, by depth.</summary>
    public static Camera? MainOf(World world)
    {
        var cameras = _scratch ??= [];
        GetAll(world, cameras);
        foreach (var camera in cameras)
        {
            if (camera.IsMain)
            {
                cameras.Clear();
                return camera;
            }
        }

        cameras.Clear();
        return null;
    }

    /// <summary>The active and enabled cameras of the current world, by depth.</summary>
    public static IReadOnlyList<Camera> All
    {
        get
        {
            var cameras = new List<Camera>();
            GetAll(cameras);
            return [.. cameras];
        }
    }

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with the active and enabled cameras of the
    /// current world by depth, scene order among equal depths; the drawing loop keeps one list.
    /// </summary>
    public static void GetAll(List<Camera> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        if (World.Current is { } world)
        {
            GetAll(world, into);
        }
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the world's active and enabled cameras by depth, scene order among equal depths.</summary>
    public static void GetAll(World world, List<Camera> into)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(into);
        world.Scene.FindAll(into);
        into.RemoveAll(static camera => !camera.IsActiveAndEnabled);
        StableOrder.By(into, static camera => camera.Depth);
    }

    public int PixelWidth => TargetTexture?.Width ?? Math.Max(1, GameObject.World.Screen.Width);

    public int PixelHeight => TargetTexture?.Height ?? Math.Max(1, GameObject.World.Screen.Height);

    public float Aspect => (float)PixelWidth / PixelHeight;

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;
}
