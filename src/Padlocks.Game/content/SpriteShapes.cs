namespace Padlocks.Game;

/// <summary>Painting steps the game's pictures share: outlines grown round a shape, and the soft shadowed panel.</summary>
internal static class SpriteShapes
{
    /// <summary>The rectangle moved out by <paramref name="by"/> on every side, for an outline painted under its shape.</summary>
    public static Rect Grow(Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + (2f * by), rect.Height + (2f * by));

    /// <summary>
    /// A rounded panel the full width of the picture, <paramref name="faceHeight"/> tall from the top, lit from above,
    /// with a rim, over a shadow dropped <paramref name="drop"/> pixels to the picture's foot.
    /// </summary>
    public static Sprite ShadowedPanel(
        string name, int width, int height, float faceHeight, float radius, float drop, Color shadow, Color top, Color bottom, float rim, Color rimColor)
    {
        var painter = new SpritePainter(width, height, name);
        var face = new Rect(0f, 0f, width, faceHeight);
        painter.RoundedRect(new Rect(0f, drop, width, height - drop), radius, shadow);
        painter.RoundedRect(face, radius, Brush.Linear(Vector2.Zero, new Vector2(0f, faceHeight), top, bottom));
        painter.RoundedRectOutline(face, radius, rim, rimColor);
        return painter.ToSprite(name);
    }
}
