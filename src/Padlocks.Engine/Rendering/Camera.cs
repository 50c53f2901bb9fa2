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

    /// <summary>The first active main camera of the current world, by depth.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>The active and enabled cameras of the current world, by depth.</summary>
    public static IReadOnlyList<Camera> All
    {
        get
        {
            if (World.Current is not { } world)
            {
                return [];
            }

            return world.Scene.FindAll<Camera>()
                .Where(camera => camera.IsActiveAndEnabled)
                .OrderBy(camera => camera.Depth)
                .ToArray();
        }
    }

    public int PixelWidth => TargetTexture?.Width ?? Math.Max(1, GameObject.World.Screen.Width);

    public int PixelHeight => TargetTexture?.Height ?? Math.Max(1, GameObject.World.Screen.Height);

    public float Aspect => (float)PixelWidth / PixelHeight;

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;
}
