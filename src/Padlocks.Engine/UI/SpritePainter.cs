namespace Padlocks.Engine;

/// <summary>
/// Paints anti-aliased shapes into a texture, each blended over what is already there. Positions
/// are in pixels from the top-left corner (y down), pixel centres at half units; a
/// <see cref="Rect"/> here is (left, top, width, height).
/// </summary>
public sealed class SpritePainter
{
    public SpritePainter(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Texture = texture;
    }

    public SpritePainter(int width, int height, string name = "Sprite")
        : this(new Texture2D(width, height, name))
    {
    }

    public Texture2D Texture { get; }

    /// <summary>The whole texture as a rectangle.</summary>
    public Rect Bounds => new(0, 0, Texture.Width, Texture.Height);

    public Sprite ToSprite(string? name = null) => new(Texture, name);

    /// <summary>Sets every pixel, without blending.</summary>
    public SpritePainter Clear(Color color)
    {
        Array.Fill(Texture.Pixels, color.ToColor32());
        Texture.Apply();
        return this;
    }

    /// <summary>Blends the brush over the whole texture (a gradient background, a tint).</summary>
    public SpritePainter Fill(Brush brush) => Paint(Bounds, _ => -1f, brush);

    public SpritePainter RoundedRect(Rect area, float radius, Brush brush) =>
        Paint(area, p => RoundedRectDistance(p, area, radius), brush);

    /// <summary>A band of <paramref name="thickness"/> just inside the edge of the rounded rectangle.</summary>
    public SpritePainter RoundedRectOutline(Rect area, float radius, float thickness, Brush brush) =>
        Paint(area, p => MathF.Abs(RoundedRectDistance(p, area, radius) + thickness / 2) - thickness / 2, brush);

    public SpritePainter Circle(Vector2 center, float radius, Brush brush) =>
        Paint(Around(center, radius), p => Vector2.Distance(p, center) - radius, brush);

    /// <summary>A ring whose outer edge is at <paramref name="outerRadius"/>.</summary>
    public SpritePainter Ring(Vector2 center, float outerRadius, float thickness, Brush brush)
    {
        var middle = outerRadius - thickness / 2;
        return Paint(Around(center, outerRadius), p => MathF.Abs(Vector2.Distance(p, center) - middle) - thickness / 2, brush);
    }

    /// <summary>A straight stroke with round ends.</summary>
    public SpritePainter Line(Vector2 from, Vector2 to, float width, Brush brush)
    {
        var half = width / 2;
        var area = Rect.FromMinMax(Vector2.Min(from, to) - new Vector2(half), Vector2.Max(from, to) + new Vector2(half));
        return Paint(area, p => SegmentDistance(p, from, to) - half, brush);
    }

    /// <summary>A filled polygon (even-odd rule), its corners in order either way round.</summary>
    public SpritePainter Polygon(IReadOnlyList<Vector2> corners, Brush brush)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Count < 3)
            throw new ArgumentException("A polygon needs at least three corners.", nameof(corners));
        var min = corners[0];
        var max = corners[0];
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }
        var points = corners.ToArray();
        return Paint(Rect.FromMinMax(min, max), p => PolygonDistance(p, points), brush);
    }

    private SpritePainter Paint(Rect area, Func<Vector2, float> distance, Brush brush)
    {
        var left = Math.Max(0, (int)MathF.Floor(area.X) - 1);
        var top = Math.Max(0, (int)MathF.Floor(area.Y) - 1);
        var right = Math.Min(Texture.Width, (int)MathF.Ceiling(area.X + area.Width) + 1);
        var bottom = Math.Min(Texture.Height, (int)MathF.Ceiling(area.Y + area.Height) + 1);
        var pixels = Texture.Pixels;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                // A pixel is covered by the part of it inside the edge: half at the edge itself.
                var coverage = Math.Clamp(0.5f - distance(centre), 0f, 1f);
                if (coverage <= 0)
                    continue;
                var index = y * Texture.Width + x;
                pixels[index] = Over(brush.At(centre), coverage, pixels[index]);
            }
        }
        Texture.Apply();
        return this;
    }

    private static Rect Around(Vector2 center, float radius) =>
        new(center.X - radius, center.Y - radius, radius * 2, radius * 2);

    private static float RoundedRectDistance(Vector2 p, Rect area, float radius)
    {
        var half = area.Size / 2;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - area.Center) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0, 1) : 0;
        return Vector2.Distance(p, a + ab * t);
    }

    private static float PolygonDistance(Vector2 p, Vector2[] corners)
    {
        var nearest = float.MaxValue;
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var a = corners[j];
            var b = corners[i];
            nearest = MathF.Min(nearest, SegmentDistance(p, a, b));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside ? -nearest : nearest;
    }

    private static Color32 Over(Color source, float coverage, Color32 destination)
    {
        var sa = Math.Clamp(source.A * coverage, 0, 1);
        var da = destination.A / 255f;
        var outA = sa + da * (1 - sa);
        if (outA <= 0)
            return default;
        float Channel(float s, byte d) => (s * sa + d / 255f * da * (1 - sa)) / outA;
        return new Color32(
            ToByte(Channel(source.R, destination.R)),
            ToByte(Channel(source.G, destination.G)),
            ToByte(Channel(source.B, destination.B)),
            ToByte(outA));
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
