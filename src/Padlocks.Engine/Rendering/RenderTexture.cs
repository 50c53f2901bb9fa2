namespace Padlocks.Engine;

/// <summary>An off-screen picture that a camera draws into and a raw image can show.</summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "RenderTexture")
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Name = name;
    }

    public int Width { get; }

    public int Height { get; }

    public string Name { get; set; }

    public override string ToString() => $"{Name} ({Width} x {Height})";
}
