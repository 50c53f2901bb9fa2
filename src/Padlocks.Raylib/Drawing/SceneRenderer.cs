using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// Draws what every active camera sees: cameras with a render texture first, then the cameras of
/// the screen, each in depth order. Opaque surfaces go first, see-through ones after, far to near.
/// A steady frame allocates nothing: the lists it gathers into are kept from frame to frame.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private static readonly Material Fallback = new("Default", new Color(0.8f, 0.8f, 0.8f));

    private static readonly Vector3 SpinAxis = Vector3.Normalize(new Vector3(1f, 0.6f, 0.3f));

    private readonly LitShader _shader = new();
    private readonly MeshCache _meshes;
    private readonly RenderTargets _targets = new();
    private readonly SceneDrawList _drawList = new();
    private readonly List<MeshRenderer> _visible = [];
    private readonly Mesh _particleShape = MeshBuilder.Cube();
    private Rl.Material _material;

    /// <param name="forgetAfterFrames">Meshes not drawn for this many frames give up their GPU copies.</param>
    public SceneRenderer(int forgetAfterFrames)
    {
        _meshes = new MeshCache(forgetAfterFrames);
        _material = Rl.Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    public RenderTargets Targets => _targets;

    public SceneDrawList DrawList => _drawList;

    public LitShader Shader => _shader;

    public int UploadedMeshes => _meshes.Count;

    public int MeshUploads => _meshes.Uploads;

    public void Draw(World world)
    {
        _drawList.Collect(world);
        foreach (var camera in _drawList.Cameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                Rl.Raylib.BeginTextureMode(_targets.Get(texture));
                Render(camera);
                Rl.Raylib.EndTextureMode();
            }
            else
            {
                Render(camera);
            }
        }

        if (!_drawList.HasScreenCamera)
        {
            Rl.Raylib.ClearBackground(Rl.Color.Black);
        }

        _meshes.EndFrame();
    }

    /// <summary>The GPU copy of a mesh, uploaded on first use.</summary>
    public GpuMesh Upload(Mesh mesh) => _meshes.Get(mesh);

    public void Dispose()
    {
        _meshes.Dispose();
        _targets.Dispose();
        Rl.Raylib.MemFree(_material.Maps);
        _shader.Dispose();
    }

    /// <summary>The material a sub-mesh is drawn with: its own, the last one past the end of the list, or a plain grey.</summary>
    public static Material SurfaceOf(IReadOnlyList<Material> materials, int subMesh) =>
        materials.Count == 0 ? Fallback : materials[Math.Min(subMesh, materials.Count - 1)];

    private void Render(Camera camera)
    {
        CameraPass.Of(camera).Begin(_shader);
        _drawList.Visible(camera, _visible);
        foreach (var renderer in _visible)
        {
            DrawRenderer(renderer);
        }

        _visible.Clear();
        foreach (var burst in _drawList.Bursts)
        {
            if (camera.Sees(burst.GameObject.Layer))
            {
                DrawParticles(burst);
            }
        }

        CameraPass.End();
    }

    private void DrawRenderer(MeshRenderer renderer)
    {
        var gpu = _meshes.Get(renderer.Mesh!);
        var model = GlSpace.ToRaylib(renderer.Transform.LocalToWorld);
        var materials = renderer.SharedMaterials;
        for (var s = 0; s < gpu.SubMeshes.Length; s++)
        {
            var material = SurfaceOf(materials, s);
            SetSurface(material.Color, material.Gloss, material.Unlit);
            foreach (var piece in gpu.SubMeshes[s])
            {
                Rl.Raylib.DrawMesh(piece, _material, model);
            }
        }
    }

    private void DrawParticles(ParticleBurst burst)
    {
        var gpu = _meshes.Get(_particleShape);
        var particles = burst.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var spin = Quaternion.CreateFromAxisAngle(SpinAxis, particle.Age * 7f);
            var model = Matrix4x4.CreateScale(particle.CurrentSize) * Matrix4x4.CreateFromQuaternion(spin) * Matrix4x4.CreateTranslation(particle.Position);
            SetSurface(particle.Color, 0.5f, false);
            foreach (var piece in gpu.SubMeshes[0])
            {
                Rl.Raylib.DrawMesh(piece, _material, GlSpace.ToRaylib(model));
            }
        }
    }

    private void SetSurface(Color color, float gloss, bool unlit)
    {
        _material.Maps[(int)Rl.MaterialMapIndex.Albedo].Color = Colors.ToRaylib(color);
        _shader.SetSurface(gloss, unlit);
    }
}
