namespace Padlocks.Game;

/// <summary>
/// Margins around a grid: left and right in world units; top and bottom in world units at the
/// default orthographic size, scaling with the size.
/// </summary>
[Serializable]
public sealed class Padding
{
    public float Top;
    public float Bottom;
    public float Left;
    public float Right;

    public Padding(float top, float bottom, float left, float right)
    {
        Top = top;
        Bottom = bottom;
        Left = left;
        Right = right;
    }
}
