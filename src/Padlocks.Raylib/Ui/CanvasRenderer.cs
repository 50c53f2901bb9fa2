using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>Draws the canvases over the 3D picture, in the engine's draw order: images, raw images of render textures, and text.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    private const float LetterSpacing = 0f;

    private readonly FontLibrary _fonts;
    private readonly RenderTargets _targets;
    private readonly TextureCache _textures;

    /// <param name="forgetAfterFrames">Textures not drawn for this many frames give up their GPU copies.</param>
    public CanvasRenderer(FontLibrary fonts, RenderTargets targets, int forgetAfterFrames)
    {
        _fonts = fonts;
        _targets = targets;
        _textures = new TextureCache(forgetAfterFrames);
    }

    public int UploadedTextures => _textures.Count;

    public void Draw(World world)
    {
        var windowHeight = world.Screen.Height;
        foreach (var (canvas, graphic) in UiDrawList.Collect())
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

        _textures.EndFrame();
    }

    public void Dispose() => _textures.Dispose();

    private void DrawImage(Canvas canvas, Image image, int windowHeight)
    {
        var tint = Colors.ToRaylib(image.Color);
        if (image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            DrawRadial(canvas, image, tint, windowHeight);
            return;
        }

        var (area, uv) = image.LinearFill();
        if (area.Width <= 0f || area.Height <= 0f)
        {
            return;
        }

        var destination = CanvasGeometry.ToWindow(canvas.CanvasToScreen(area), windowHeight);
        if (image.Sprite is null)
        {
            Rl.Raylib.DrawRectangleRec(destination, tint);
            return;
        }

        var texture = _textures.Get(image.Sprite.Texture);
        var source = CanvasGeometry.SourcePixels(uv, texture.Width, texture.Height);
        var turn = image.FillMethod == FillMethod.None ? CanvasGeometry.WindowTurn(image.Transform) : 0f;
        var (turned, origin) = turn == 0f ? (destination, Vector2.Zero) : CanvasGeometry.AboutPivot(destination, image.Pivot);
        Rl.Raylib.DrawTexturePro(texture, source, turned, origin, turn, tint);
    }

    private void DrawRadial(Canvas canvas, Image image, Rl.Color tint, int windowHeight)
    {
        var polygon = image.RadialFillPolygon();
        if (polygon.Count < 3)
        {
            return;
        }

        var rect = image.DrawnRect;
        var textureId = image.Sprite is null ? Rl.Rlgl.GetTextureIdDefault() : _textures.Get(image.Sprite.Texture).Id;
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableBackfaceCulling();

        // Quads whose last corner repeats the third draw textured triangles in Raylib's batch,
        // which forgets the texture when the drawing mode changes to triangles.
        Rl.Rlgl.SetTexture(textureId);
        Rl.Rlgl.Begin(Rl.DrawMode.Quads);
        Rl.Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 1; i + 1 < polygon.Count; i++)
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[polygon[0], polygon[i], polygon[i + 1], polygon[i + 1]])
            {
                var u = (point.X - rect.X) / rect.Width;
                var v = 1f - ((point.Y - rect.Y) / rect.Height);
                var window = CanvasGeometry.ToWindow(canvas.CanvasToScreen(point), windowHeight);
                Rl.Rlgl.TexCoord2f(u, v);
                Rl.Rlgl.Vertex2f(window.X, window.Y);
            }
        }

        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.EnableBackfaceCulling();
    }

    private void DrawRawImage(Canvas canvas, RawImage raw, int windowHeight)
    {
        if (raw.Texture is null || !_targets.TryGet(raw.Texture, out var target))
        {
            return;
        }

        var destination = CanvasGeometry.ToWindow(canvas.CanvasToScreen(raw.CanvasRect), windowHeight);
        var texture = target.Texture;

        // Render targets come out of OpenGL bottom row first, so the source is read upside down.
        var source = new Rl.Rectangle(0f, 0f, texture.Width, -texture.Height);
        Rl.Raylib.DrawTexturePro(texture, source, destination, Vector2.Zero, 0f, Colors.ToRaylib(raw.Color));
    }

    private void DrawText(Canvas canvas, Text text, int windowHeight)
    {
        if (string.IsNullOrEmpty(text.Value))
        {
            return;
        }

        var font = _fonts.For(text.Bold);
        var size = MathF.Max(1f, text.FontSize * canvas.ScaleFactor);
        var box = CanvasGeometry.ToWindow(canvas.CanvasToScreen(text.CanvasRect), windowHeight);
        var lines = TextLayout.Wrap(text.Value, box.Width, line => Rl.Raylib.MeasureTextEx(font, line, size, LetterSpacing).X);
        var lineHeight = size * TextLayout.LineSpacing;
        var top = box.Y + ((box.Height - (lineHeight * lines.Count)) * 0.5f);
        var color = Colors.ToRaylib(text.Color);
        for (var i = 0; i < lines.Count; i++)
        {
            var measured = Rl.Raylib.MeasureTextEx(font, lines[i], size, LetterSpacing);
            var row = new Rl.Rectangle(box.X, top + (i * lineHeight), box.Width, lineHeight);
            Rl.Raylib.DrawTextEx(font, lines[i], CanvasGeometry.TextOrigin(row, measured, text.Align), size, LetterSpacing, color);
        }
    }
}
