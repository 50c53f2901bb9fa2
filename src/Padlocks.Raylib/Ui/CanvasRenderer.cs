using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// Draws the canvases over the 3D picture, in the engine's draw order: images, raw images of
/// render textures, and text. A steady frame allocates nothing: the draw list and the radial
/// outline are kept from frame to frame, and labels are laid out only when they change.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    // Letters of less than a pixel show nothing, and would wrap a label a letter to a line.
    private const float SmallestLetters = 1f;

    private readonly FontLibrary _fonts;
    private readonly RenderTargets _targets;
    private readonly TextureCache _textures;
    private readonly List<(Canvas Canvas, Graphic Graphic)> _drawn = [];
    private readonly List<Vector2> _outline = [];
    private readonly List<(Vector2 Window, Vector2 Uv)> _fan = [];
    private readonly Dictionary<Text, TextBlock> _texts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Text> _gone = [];
    private readonly int _forgetAfterFrames;
    private int _frame;

    /// <param name="forgetAfterFrames">Textures not drawn for this many frames give up their GPU copies, and labels gone as long are forgotten.</param>
    public CanvasRenderer(FontLibrary fonts, RenderTargets targets, int forgetAfterFrames)
    {
        _fonts = fonts;
        _targets = targets;
        _forgetAfterFrames = forgetAfterFrames;
        _textures = new TextureCache(forgetAfterFrames);
    }

    public int UploadedTextures => _textures.Count;

    public void Draw(World world)
    {
        var windowHeight = world.Screen.Height;
        UiDrawList.Collect(world, _drawn);
        foreach (var (canvas, graphic) in _drawn)
        {
            switch (graphic)
            {
                case Image image:
                    DrawImage(canvas, image, windowHeight);
                    break;
                case RawImage raw:
                    DrawRawImage(canvas, raw, windowHeight);
                    break;
                case Text text:
                    DrawText(canvas, text, windowHeight);
                    break;
            }
        }

        _drawn.Clear();
        _textures.EndFrame();
        ForgetDestroyedLabels();
    }

    public void Dispose() => _textures.Dispose();

    /// <summary>The GPU copy of a painted texture, uploaded on first use.</summary>
    public Rl.Texture2D TextureOf(Texture2D texture) => _textures.Get(texture);

    /// <summary>Where an image lands in the window and which part of its picture shows; false when nothing shows.</summary>
    public static bool LinearPlacement(Canvas canvas, Image image, int windowHeight, out Rl.Rectangle destination, out Rect uv)
    {
        var (area, shownUv) = image.LinearFill();
        uv = shownUv;
        destination = default;
        if (area.Width <= 0f || area.Height <= 0f)
        {
            return false;
        }

        destination = CanvasGeometry.ToWindow(canvas.CanvasToScreen(area), windowHeight);
        return true;
    }

    /// <summary>A picture turned about the screen's axis is drawn turned about its pivot: the rectangle, origin and angle Raylib takes.</summary>
    public static (Rl.Rectangle Destination, Vector2 Origin, float Turn) Turned(Image image, Rl.Rectangle destination)
    {
        var turn = image.FillMethod == FillMethod.None ? CanvasGeometry.WindowTurn(image.Transform) : 0f;
        var (turned, origin) = turn == 0f ? (destination, Vector2.Zero) : CanvasGeometry.AboutPivot(destination, image.Pivot);
        return (turned, origin, turn);
    }

    /// <summary>The shown slice of a radial fill as a fan of window points with their picture coordinates, centre first.</summary>
    public static void RadialFan(Canvas canvas, Image image, int windowHeight, List<Vector2> outline, List<(Vector2 Window, Vector2 Uv)> into)
    {
        into.Clear();
        image.RadialFillPolygon(outline);
        var rect = image.DrawnRect;
        foreach (var point in outline)
        {
            var uv = new Vector2((point.X - rect.X) / rect.Width, 1f - ((point.Y - rect.Y) / rect.Height));
            into.Add((CanvasGeometry.ToWindow(canvas.CanvasToScreen(point), windowHeight), uv));
        }

        outline.Clear();
    }

    /// <summary>Draws a fan of textured triangles around its first point.</summary>
    public static void DrawFan(uint textureId, Rl.Color tint, List<(Vector2 Window, Vector2 Uv)> fan)
    {
        if (fan.Count < 3)
        {
            return;
        }

        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableBackfaceCulling();

        // Quads whose last corner repeats the third draw textured triangles in Raylib's batch,
        // which forgets the texture when the drawing mode changes to triangles.
        Rl.Rlgl.SetTexture(textureId);
        Rl.Rlgl.Begin(Rl.DrawMode.Quads);
        Rl.Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 1; i + 1 < fan.Count; i++)
        {
            Corner(fan[0]);
            Corner(fan[i]);
            Corner(fan[i + 1]);
            Corner(fan[i + 1]);
        }

        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Where a raw image lands in the window; render targets come out of OpenGL bottom row first, so the source is read upside down.</summary>
    public static (Rl.Rectangle Source, Rl.Rectangle Destination) RawPlacement(Canvas canvas, RawImage raw, Rl.Texture2D texture, int windowHeight) =>
        (new Rl.Rectangle(0f, 0f, texture.Width, -texture.Height), CanvasGeometry.ToWindow(canvas.CanvasToScreen(raw.CanvasRect), windowHeight));

    /// <summary>
    /// The label laid out for this frame's window, or null when it has no text or is too small to
    /// see. Its letters are sized by the label's world scale as well as the canvas's, so a panel
    /// that scales scales its words with it, keeping their line breaks.
    /// </summary>
    public TextBlock? Layout(Canvas canvas, Text text, int windowHeight)
    {
        var size = text.FontSize * canvas.ScaleFactor * MathF.Abs(text.Transform.LossyScale.Y);
        if (string.IsNullOrEmpty(text.Value) || size < SmallestLetters)
        {
            return null;
        }

        if (!_texts.TryGetValue(text, out var block))
        {
            block = new TextBlock();
            _texts[text] = block;
        }

        var box = CanvasGeometry.ToWindow(canvas.CanvasToScreen(text.CanvasRect), windowHeight);
        block.Update(text.Value, box, size, text.Align, _fonts.For(text.Bold));
        return block;
    }

    private static void Corner((Vector2 Window, Vector2 Uv) point)
    {
        Rl.Rlgl.TexCoord2f(point.Uv.X, point.Uv.Y);
        Rl.Rlgl.Vertex2f(point.Window.X, point.Window.Y);
    }

    private void DrawImage(Canvas canvas, Image image, int windowHeight)
    {
        var tint = Colors.ToRaylib(image.DrawnColor);
        if (image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            RadialFan(canvas, image, windowHeight, _outline, _fan);
            DrawFan(image.Sprite is null ? Rl.Rlgl.GetTextureIdDefault() : _textures.Get(image.Sprite.Texture).Id, tint, _fan);
            _fan.Clear();
            return;
        }

        if (!LinearPlacement(canvas, image, windowHeight, out var destination, out var uv))
        {
            return;
        }

        if (image.Sprite is null)
        {
            Rl.Raylib.DrawRectangleRec(destination, tint);
            return;
        }

        var texture = _textures.Get(image.Sprite.Texture);
        var source = CanvasGeometry.SourcePixels(uv, texture.Width, texture.Height);
        var (turned, origin, turn) = Turned(image, destination);
        Rl.Raylib.DrawTexturePro(texture, source, turned, origin, turn, tint);
    }

    private void DrawRawImage(Canvas canvas, RawImage raw, int windowHeight)
    {
        if (raw.Texture is null || !_targets.TryGet(raw.Texture, out var target))
        {
            return;
        }

        var (source, destination) = RawPlacement(canvas, raw, target.Texture, windowHeight);
        Rl.Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0f, Colors.ToRaylib(raw.DrawnColor));
    }

    private void DrawText(Canvas canvas, Text text, int windowHeight) =>
        Layout(canvas, text, windowHeight)?.Draw(Colors.ToRaylib(text.DrawnColor));

    private void ForgetDestroyedLabels()
    {
        if (++_frame % _forgetAfterFrames != 0)
        {
            return;
        }

        // Over the pairs, not the key collection, which the dictionary would make on first use.
        foreach (var (text, _) in _texts)
        {
            if (!text.IsAlive())
            {
                _gone.Add(text);
            }
        }

        foreach (var text in _gone)
        {
            _texts.Remove(text);
        }

        _gone.Clear();
    }
}
