namespace Padlocks.Engine;

public sealed partial class Image
{
    /// <summary>
    /// The rectangle the sprite is drawn in: the graphic's rectangle, or with
    /// <see cref="PreserveAspect"/> the largest centred part of it with the sprite's proportions.
    /// </summary>
    public Rect DrawnRect
    {
        get
        {
            var rect = CanvasRect;
            if (!PreserveAspect || Sprite is null || rect.Width <= 0 || rect.Height <= 0)
                return rect;
            var aspect = Sprite.Width / (float)Sprite.Height;
            if (rect.Width / rect.Height > aspect)
            {
                var width = rect.Height * aspect;
                return new Rect(rect.X + (rect.Width - width) / 2, rect.Y, width, rect.Height);
            }
            var height = rect.Width / aspect;
            return new Rect(rect.X, rect.Y + (rect.Height - height) / 2, rect.Width, height);
        }
    }

    /// <summary>
    /// For every fill but the radial one: the part of <see cref="DrawnRect"/> that shows, and the
    /// same part of the sprite as fractions from its lower-left corner (y up).
    /// </summary>
    public (Rect Area, Rect Uv) LinearFill()
    {
        var rect = DrawnRect;
        var amount = FillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var fromRight = FillOrigin == 1;
                var uv = new Rect(fromRight ? 1 - amount : 0, 0, amount, 1);
                return (new Rect(rect.X + uv.X * rect.Width, rect.Y, amount * rect.Width, rect.Height), uv);
            }
            case FillMethod.Vertical:
            {
                var fromTop = FillOrigin == 1;
                var uv = new Rect(0, fromTop ? 1 - amount : 0, 1, amount);
                return (new Rect(rect.X, rect.Y + uv.Y * rect.Height, rect.Width, amount * rect.Height), uv);
            }
            default:
                return (rect, new Rect(0, 0, 1, 1));
        }
    }

    /// <summary>
    /// For the radial fill: the shown slice of <see cref="DrawnRect"/> as a polygon in canvas
    /// units, starting at the centre; empty when nothing shows. The slice starts at the edge named
    /// by <see cref="FillOrigin"/> and sweeps clockwise or not by <see cref="FillClockwise"/>.
    /// </summary>
    public List<Vector2> RadialFillPolygon()
    {
        var polygon = new List<Vector2>();
        RadialFillPolygon(polygon);
        return polygon;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with <see cref="RadialFillPolygon()"/>, without allocating, for drawing every frame.</summary>
    public void RadialFillPolygon(List<Vector2> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        var rect = DrawnRect;
        var sweep = FillAmount * 360f;
        if (sweep <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        var center = rect.Center;
        var half = rect.Size / 2;
        var start = (FillOrigin & 3) switch
        {
            1 => 0f,
            2 => 90f,
            3 => 180f,
            _ => 270f,
        };
        var turn = FillClockwise ? -1f : 1f;

        // Between corners the edge is straight, so the start, the end and the corners in between
        // are all the outline needs.
        Span<float> steps = stackalloc float[6];
        steps[0] = 0f;
        steps[1] = sweep;
        var count = 2;
        var cornerAngle = MathEx.Rad2Deg * MathF.Atan2(half.Y, half.X);
        ReadOnlySpan<float> corners = [cornerAngle, 180 - cornerAngle, 180 + cornerAngle, 360 - cornerAngle];
        foreach (var corner in corners)
        {
            var along = ((corner - start) * turn % 360 + 360) % 360;
            if (along > 0 && along < sweep)
                steps[count++] = along;
        }
        steps = steps[..count];
        steps.Sort();

        into.Add(center);
        foreach (var along in steps)
        {
            var radians = (start + turn * along) * MathEx.Deg2Rad;
            var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            var reach = MathF.Min(
                MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.PositiveInfinity,
                MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.PositiveInfinity);
            into.Add(center + direction * reach);
        }
    }
}
