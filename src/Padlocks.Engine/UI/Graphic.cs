namespace Padlocks.Engine;

/// <summary>
/// Something drawn on a canvas: a rectangle of <see cref="Size"/> canvas units placed at its
/// transform's position by its <see cref="Pivot"/>, scaled by the transform's scale.
/// </summary>
public abstract class Graphic : Component
{
    public Vector2 Size = new(100, 100);

    /// <summary>The point of the rectangle that sits on the transform's position, (0, 0) lower left.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    public Color Color = Color.White;

    /// <summary>Whether the graphic catches fingers (blocks what lies under it and counts as user interface).</summary>
    public bool RaycastTarget = true;

    /// <summary>The rectangle on the canvas, from the world position and scale of the transform.</summary>
    public Rect CanvasRect
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
            var position = Transform.Position;
            return new Rect(position.X - size.X * Pivot.X, position.Y - size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The colour it is drawn in: its own, tinted by the state of the button whose picture it is.</summary>
    public Color DrawnColor =>
        GetComponent<Button>() is { IsActiveAndEnabled: true } button ? Color * button.Tint : Color;

    /// <summary>The canvas this graphic is drawn on, or null when it lies under none.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();
}
