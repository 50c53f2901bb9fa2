namespace Padlocks.Engine;

/// <summary>A sprite tinted by the graphic's colour, or a plain rectangle of that colour without one.</summary>
public sealed partial class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite;

    public FillMethod FillMethod;

    /// <summary>
    /// Where the fill starts: for horizontal 0 left, 1 right; for vertical 0 bottom, 1 top; for
    /// radial 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public int FillOrigin;

    /// <summary>Whether a radial fill grows clockwise from its origin.</summary>
    public bool FillClockwise = true;

    /// <summary>Keeps the sprite's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect;

    /// <summary>The shown part, 0 to 1; values outside are clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
