namespace Padlocks.Engine;

/// <summary>
/// What a painted shape is filled with: one colour, or a gradient between two colours along a
/// line (linear) or outwards from a centre (radial). Points are in texture pixels, y down.
/// </summary>
public readonly struct Brush
{
    private readonly Color _from;
    private readonly Color _to;
    private readonly Vector2 _start;
    private readonly Vector2 _end;
    private readonly BrushKind _kind;

    private Brush(BrushKind kind, Color from, Color to, Vector2 start, Vector2 end)
    {
        _kind = kind;
        _from = from;
        _to = to;
        _start = start;
        _end = end;
    }

    private enum BrushKind
    {
        Solid,
        Linear,
        Radial,
    }

    public static Brush Solid(Color color) => new(BrushKind.Solid, color, color, default, default);

    /// <summary><paramref name="from"/> at <paramref name="start"/>, <paramref name="to"/> at <paramref name="end"/>, held beyond both.</summary>
    public static Brush Linear(Vector2 start, Vector2 end, Color from, Color to) => new(BrushKind.Linear, from, to, start, end);

    /// <summary><paramref name="inner"/> at the centre, <paramref name="outer"/> at <paramref name="radius"/> and beyond.</summary>
    public static Brush Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(BrushKind.Radial, inner, outer, center, center + new Vector2(radius, 0));

    public static implicit operator Brush(Color color) => Solid(color);

    public Color At(Vector2 point)
    {
        switch (_kind)
        {
            case BrushKind.Linear:
            {
                var axis = _end - _start;
                var lengthSquared = axis.LengthSquared();
                var t = lengthSquared > 0 ? Vector2.Dot(point - _start, axis) / lengthSquared : 0;
                return Color.Lerp(_from, _to, Math.Clamp(t, 0, 1));
            }
            case BrushKind.Radial:
            {
                var radius = _end.X - _start.X;
                var t = radius > 0 ? Vector2.Distance(point, _start) / radius : 0;
                return Color.Lerp(_from, _to, Math.Clamp(t, 0, 1));
            }
            default:
                return _from;
        }
    }
}
