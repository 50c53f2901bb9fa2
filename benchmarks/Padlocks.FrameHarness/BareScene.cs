/*
 * Turns one frame of a running host into flat lists and replays them with direct Raylib calls.
 * Capture does the costly work once: it collects cameras, visible meshes and canvas graphics, and
 * converts their matrices, colours and placements. DrawFrame then only walks those lists, cameras
 * first and canvas items after them, so it can be repeated without reading the world. The meshes,
 * textures, render targets and shader come from the host's renderers and are not released here, so
 * the host must outlive this object.
 */
using Padlocks.Raylib;
using Rl = Raylib_cs;

namespace Padlocks.FrameHarness;

/// <summary>
/// One frame of the game captured as plain Raylib work: the same GPU meshes with their model
/// matrices and surfaces, the same render textures, pictures and laid-out text, drawn with bare
/// Raylib calls and nothing of the engine in between. It is what the game's frame costs at the
/// least, the yardstick for the engine's and the backend's own share.
/// </summary>
internal sealed unsafe class BareScene : IDisposable
{
    private readonly List<Pass> _passes = [];
    private readonly List<UiItem> _ui = [];
    private readonly LitShader _shader;
    /// <summary>
    /// One material serves every surface; its albedo colour is rewritten before each draw, so it
    /// holds nothing between draws.
    /// </summary>
    private Rl.Material _material;
    private bool _hasScreenCamera;

    private BareScene(LitShader shader)
    {
        _shader = shader;
        // The default material brings its own array of maps, which Dispose frees; the shader put
        // into it next belongs to the renderer.
        _material = Rl.Raylib.LoadMaterialDefault();
        _material.Shader = shader.Shader;
    }

    public int Surfaces => _passes.Sum(pass => pass.Surfaces.Count);

    public int UiItems => _ui.Count;

    public int Cameras => _passes.Count;

    /// <summary>For the cameras in drawing order, alike ones counted together: where they draw, and how many mesh pieces and triangles each sends.</summary>
    public IEnumerable<string> Passes => _passes
        .Select(pass => (Where: pass.Target is { } target ? $"{target.Texture.Width} x {target.Texture.Height} texture" : "the screen", pass.Surfaces.Count, Triangles: pass.Surfaces.Sum(s => s.Mesh.TriangleCount)))
        .GroupBy(pass => pass)
        .Select(group => $"{group.Count()} to {group.Key.Where} with {group.Key.Count} pieces, {group.Key.Triangles} triangles");

    /// <summary>Captures what the host's last frame drew; call it between frames, with the host's world current.</summary>
    public static BareScene Capture(RaylibHost host)
    {
        var world = host.World;
        World.Current = world;
        var renderer = host.Renderer;
        var bare = new BareScene(renderer.Shader);
        // Collect has to come first: the screen camera flag, the camera list and the visibility
        // query below are all read from this draw list.
        renderer.DrawList.Collect(world);
        bare._hasScreenCamera = renderer.DrawList.HasScreenCamera;
        // One list is handed to the query for every camera; what a pass needs is copied into its
        // own surfaces before the next camera is asked.
        var visible = new List<MeshRenderer>();
        foreach (var camera in renderer.DrawList.Cameras)
        {
            // A camera without a target texture gets a null target, which DrawFrame takes to mean
            // the window itself.
            var pass = new Pass(camera.TargetTexture is { } texture ? renderer.Targets.Get(texture) : null, CameraPass.Of(camera));
            renderer.DrawList.Visible(camera, visible);
            foreach (var meshRenderer in visible)
            {
                var gpu = renderer.Upload(meshRenderer.Mesh!);
                var model = GlSpace.ToRaylib(meshRenderer.Transform.LocalToWorld);
                // The submesh index also picks the surface, and a submesh can hold several GPU
                // pieces; each piece becomes an entry of its own with the same matrix, colour and
                // gloss.
                for (var s = 0; s < gpu.SubMeshes.Length; s++)
                {
                    var material = SceneRenderer.SurfaceOf(meshRenderer.SharedMaterials, s);
                    foreach (var piece in gpu.SubMeshes[s])
                    {
                        pass.Surfaces.Add(new Surface(piece, model, Colors.ToRaylib(material.Color), material.Gloss, material.Unlit));
                    }
                }
            }

            bare._passes.Add(pass);
        }

        bare.CaptureCanvas(host);
        return bare;
    }

    /// <summary>One whole frame in the window.</summary>
    public void DrawFrame()
    {
        // Passes run in the captured order, so a texture is filled before a later pass or a canvas
        // picture shows it, as long as its camera was listed earlier.
        Rl.Raylib.BeginDrawing();
        foreach (var pass in _passes)
        {
            if (pass.Target is { } target)
            {
                Rl.Raylib.BeginTextureMode(target);
            }

            pass.Camera.Begin(_shader);
            foreach (var surface in pass.Surfaces)
            {
                // Maps is a pointer, so this write reaches the array that the material passed to
                // DrawMesh points to. Colour and shader values must both be set before the draw,
                // or the piece would take those of the one before.
                _material.Maps[(int)Rl.MaterialMapIndex.Albedo].Color = surface.Color;
                _shader.SetSurface(surface.Gloss, surface.Unlit);
                Rl.Raylib.DrawMesh(surface.Mesh, _material, surface.Model);
            }

            CameraPass.End();
            // Texture mode must be closed before the next pass, or its drawing would land in this
            // target.
            if (pass.Target is not null)
            {
                Rl.Raylib.EndTextureMode();
            }
        }

        // With no camera drawing to the screen, no pass has prepared the window, so it is cleared
        // here before the canvas items go on top.
        if (!_hasScreenCamera)
        {
            Rl.Raylib.ClearBackground(Rl.Color.Black);
        }

        // List order is paint order: a later item covers an earlier one where they overlap.
        foreach (var item in _ui)
        {
            switch (item.Kind)
            {
                case UiKind.Rectangle:
                    Rl.Raylib.DrawRectangleRec(item.Destination, item.Tint);
                    break;
                case UiKind.Picture:
                    Rl.Raylib.DrawTexturePro(item.Texture, item.Source, item.Destination, item.Origin, item.Turn, item.Tint);
                    break;
                case UiKind.Fan:
                    CanvasRenderer.DrawFan(item.Texture.Id, item.Tint, item.Fan!);
                    break;
                case UiKind.Text:
                    item.Text!.Draw(item.Tint);
                    break;
            }
        }

        Rl.Raylib.EndDrawing();
    }

    /// <summary>
    /// Frees only the map array. Unloading the whole material would also unload the shader, which
    /// the renderer still uses.
    /// </summary>
    public void Dispose() => Rl.Raylib.MemFree(_material.Maps);

    private void CaptureCanvas(RaylibHost host)
    {
        var windowHeight = host.World.Screen.Height;
        var drawn = new List<(Canvas Canvas, Graphic Graphic)>();
        UiDrawList.Collect(host.World, drawn);
        foreach (var (canvas, graphic) in drawn)
        {
            switch (graphic)
            {
                case Image image:
                    CaptureImage(host, canvas, image, windowHeight);
                    break;
                // A raw image is captured only when its texture has a render target; otherwise no
                // case matches and it is left out.
                case RawImage { Texture: { } texture } raw when host.Renderer.Targets.TryGet(texture, out var target):
                    var (source, destination) = CanvasRenderer.RawPlacement(canvas, raw, target.Texture, windowHeight);
                    _ui.Add(new UiItem(UiKind.Picture, destination, Colors.ToRaylib(raw.Color)) { Texture = target.Texture, Source = source });
                    break;
                // Text whose layout comes back null adds no item. The rest is stored as a
                // snapshot, so replaying it needs no new layout.
                case Text text when host.Canvas.Layout(canvas, text, windowHeight) is { } block:
                    _ui.Add(new UiItem(UiKind.Text, default, Colors.ToRaylib(text.Color)) { Text = block.Snapshot() });
                    break;
            }
        }
    }

    /// <summary>
    /// Adds at most one item, choosing the form by fill and sprite: a fan for a partly filled
    /// radial image, a plain rectangle without a sprite, a textured picture otherwise.
    /// </summary>
    private void CaptureImage(RaylibHost host, Canvas canvas, Image image, int windowHeight)
    {
        var tint = Colors.ToRaylib(image.Color);
        // A radial image with a fill of 1 is a whole rectangle, so it takes the linear path below;
        // at 0.75 it needs the fan.
        if (image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            var fan = new List<(Vector2 Window, Vector2 Uv)>();
            CanvasRenderer.RadialFan(canvas, image, windowHeight, [], fan);
            // Without a sprite the fan still needs a texture, so it takes Raylib's default one,
            // which is plain white and lets the tint show unchanged.
            var texture = image.Sprite is null ? new Rl.Texture2D { Id = Rl.Rlgl.GetTextureIdDefault() } : host.Canvas.TextureOf(image.Sprite.Texture);
            _ui.Add(new UiItem(UiKind.Fan, default, tint) { Texture = texture, Fan = fan });
            return;
        }

        // When there is no placement to draw, the image adds nothing to the list.
        if (!CanvasRenderer.LinearPlacement(canvas, image, windowHeight, out var destination, out var uv))
        {
            return;
        }

        if (image.Sprite is null)
        {
            _ui.Add(new UiItem(UiKind.Rectangle, destination, tint));
            return;
        }

        var picture = host.Canvas.TextureOf(image.Sprite.Texture);
        var (turned, origin, turn) = CanvasRenderer.Turned(image, destination);
        _ui.Add(new UiItem(UiKind.Picture, turned, tint) { Texture = picture, Source = CanvasGeometry.SourcePixels(uv, picture.Width, picture.Height), Origin = origin, Turn = turn });
    }

    private enum UiKind
    {
        Rectangle,
        Picture,
        Fan,
        Text,
    }

    /// <summary>
    /// Everything one DrawMesh call needs, already converted to Raylib's types, so replay does no
    /// conversion.
    /// </summary>
    private readonly record struct Surface(Rl.Mesh Mesh, Matrix4x4 Model, Rl.Color Color, float Gloss, bool Unlit);

    private sealed record Pass(Rl.RenderTexture2D? Target, CameraPass Camera)
    {
        public List<Surface> Surfaces { get; } = [];
    }

    /// <summary>
    /// Kind decides which members count: a rectangle uses only destination and tint, a picture adds
    /// texture, source, origin and turn, a fan needs its points and a text its block. Fan and text
    /// items leave the destination at its default because their position lies in their own data.
    /// </summary>
    private sealed record UiItem(UiKind Kind, Rl.Rectangle Destination, Rl.Color Tint)
    {
        public Rl.Texture2D Texture { get; init; }

        public Rl.Rectangle Source { get; init; }

        public Vector2 Origin { get; init; }

        public float Turn { get; init; }

        public List<(Vector2 Window, Vector2 Uv)>? Fan { get; init; }

        public TextBlock? Text { get; init; }
    }
}
