namespace Padlocks.Raylib;

/// <summary>
/// What a frame draws, gathered once per frame into lists kept from frame to frame: the cameras
/// in drawing order (render-texture cameras first, then the screen's, each by depth), the mesh
/// renderers with their world bounds, and the playing particle bursts. A camera is given only
/// the renderers whose bounds it may see.
/// </summary>
internal sealed class SceneDrawList
{
    private static readonly Comparison<(float Distance, int Order, MeshRenderer Renderer)> FarthestFirst =
        static (a, b) => a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Order.CompareTo(b.Order);

    private readonly List<Camera> _allCameras = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<Bounds> _bounds = [];
    private readonly List<ParticleBurst> _bursts = [];
    private readonly List<(float Distance, int Order, MeshRenderer Renderer)> _seeThrough = [];

    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<ParticleBurst> Bursts => _bursts;

    /// <summary>Whether a camera draws to the screen; without one the screen is only cleared.</summary>
    public bool HasScreenCamera { get; private set; }

    public void Collect(World world)
    {
        Camera.GetAll(world, _allCameras);
        _cameras.Clear();
        foreach (var camera in _allCameras)
        {
            if (camera.TargetTexture is not null)
            {
                _cameras.Add(camera);
            }
        }

        var targetCameras = _cameras.Count;
        foreach (var camera in _allCameras)
        {
            if (camera.TargetTexture is null)
            {
                _cameras.Add(camera);
            }
        }

        HasScreenCamera = _cameras.Count > targetCameras;
        _allCameras.Clear();

        world.Scene.FindAll(_renderers);
        _renderers.RemoveAll(static r => !r.IsActiveAndEnabled || r.Mesh is null);
        _bounds.Clear();
        foreach (var renderer in _renderers)
        {
            _bounds.Add(renderer.WorldBounds);
        }

        world.Scene.FindAll(_bursts);
        _bursts.RemoveAll(static b => !b.IsActiveAndEnabled || !b.IsPlaying);
    }

    /// <summary>The renderers <paramref name="camera"/> may see, in drawing order: opaque ones as found, then see-through ones far to near.</summary>
    public void Visible(Camera camera, List<MeshRenderer> into)
    {
        into.Clear();
        _seeThrough.Clear();
        var eye = camera.Transform.Position;
        var frustum = Frustum.Of(camera);
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            if (!camera.Sees(renderer.GameObject.Layer) || !frustum.MayShow(_bounds[i]))
            {
                continue;
            }

            if (IsSeeThrough(renderer))
            {
                _seeThrough.Add((Vector3.DistanceSquared(eye, _bounds[i].Center), _seeThrough.Count, renderer));
            }
            else
            {
                into.Add(renderer);
            }
        }

        _seeThrough.Sort(FarthestFirst);
        foreach (var (_, _, renderer) in _seeThrough)
        {
            into.Add(renderer);
        }

        _seeThrough.Clear();
    }

    private static bool IsSeeThrough(MeshRenderer renderer)
    {
        var materials = renderer.SharedMaterials;
        for (var i = 0; i < materials.Count; i++)
        {
            if (materials[i].IsTransparent)
            {
                return true;
            }
        }

        return false;
    }
}
