using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// Draws what every active camera sees: cameras with a render texture first, then the cameras of
/// the screen, each in depth order. Opaque surfaces go first, see-through ones after, far to near.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private static readonly Material Fallback = new("Default", new Color(0.8f, 0.8f, 0.8f));

    private readonly LitShader _shader = new();
    private readonly MeshCache _meshes;
    private readonly RenderTargets _targets = new();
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

    public int UploadedMeshes => _meshes.Count;

    public int MeshUploads => _meshes.Uploads;

    public void Draw(World world)
    {
        var cameras = Camera.All;
        var renderers = world.Scene.FindAll<MeshRenderer>().Where(r => r.IsActiveAndEnabled && r.Mesh is not null).ToArray();
        var bursts = world.Scene.FindAll<ParticleBurst>().Where(b => b.IsActiveAndEnabled && b.IsPlaying).ToArray();

        foreach (var camera in cameras.Where(c => c.TargetTexture is not null))
        {
            var target = _targets.Get(camera.TargetTexture!);
            Rl.Raylib.BeginTextureMode(target);
            Render(camera, renderers, bursts);
            Rl.Raylib.EndTextureMode();
        }

        var drewScreen = false;
        foreach (var camera in cameras.Where(c => c.TargetTexture is null))
        {
            Render(camera, renderers, bursts);
            drewScreen = true;
        }

        if (!drewScreen)
        {
            Rl.Raylib.ClearBackground(Rl.Color.Black);
        }

        _meshes.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _targets.Dispose();
        Rl.Raylib.MemFree(_material.Maps);
        _shader.Dispose();
    }

    private static Vector3 LightDirection(DirectionalLight? light) =>
        light is null ? Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f)) : light.Direction;

    private static Vector3 LightColor(DirectionalLight? light) =>
        light is null ? new Vector3(0.8f) : Colors.ToVector(light.Color) * light.Intensity;

    private void Render(Camera camera, MeshRenderer[] renderers, ParticleBurst[] bursts)
    {
        Clear(camera);
        Rl.Raylib.BeginMode3D(new Rl.Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, Rl.CameraProjection.Perspective));
        Rl.Rlgl.SetMatrixProjection(GlSpace.ToRaylib(GlSpace.ClipProjection(camera)));
        Rl.Rlgl.SetMatrixModelView(GlSpace.ToRaylib(camera.View));
        Rl.Rlgl.DisableBackfaceCulling();

        var light = DirectionalLight.Main;
        _shader.SetScene(LightDirection(light), LightColor(light), Colors.ToVector(RenderSettings.AmbientColor), camera.Transform.Position);

        var eye = camera.Transform.Position;
        var seen = renderers.Where(r => camera.Sees(r.GameObject.Layer)).ToArray();
        var seeThrough = new List<(float Distance, MeshRenderer Renderer)>();
        foreach (var renderer in seen)
        {
            if (renderer.SharedMaterials.Any(m => m.IsTransparent))
            {
                seeThrough.Add((Vector3.DistanceSquared(eye, renderer.WorldBounds.Center), renderer));
            }
            else
            {
                DrawRenderer(renderer);
            }
        }

        foreach (var (_, renderer) in seeThrough.OrderByDescending(pair => pair.Distance))
        {
            DrawRenderer(renderer);
        }

        foreach (var burst in bursts.Where(b => camera.Sees(b.GameObject.Layer)))
        {
            DrawParticles(burst);
        }

        Rl.Raylib.EndMode3D();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    private static void Clear(Camera camera)
    {
        switch (camera.ClearFlags)
        {
            case CameraClear.SolidColor:
                Rl.Raylib.ClearBackground(Colors.ToRaylib(camera.BackgroundColor));
                break;
            case CameraClear.DepthOnly:
                Rl.Rlgl.ColorMask(false, false, false, false);
                Rl.Rlgl.ClearScreenBuffers();
                Rl.Rlgl.ColorMask(true, true, true, true);
                break;
            case CameraClear.Nothing:
                break;
        }
    }

    private void DrawRenderer(MeshRenderer renderer)
    {
        var gpu = _meshes.Get(renderer.Mesh!);
        var model = GlSpace.ToRaylib(renderer.Transform.LocalToWorld);
        var materials = renderer.SharedMaterials;
        for (var s = 0; s < gpu.SubMeshes.Length; s++)
        {
            var material = materials.Count == 0 ? Fallback : materials[Math.Min(s, materials.Count - 1)];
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
        foreach (var particle in burst.Particles)
        {
            var spin = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1f, 0.6f, 0.3f)), particle.Age * 7f);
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
