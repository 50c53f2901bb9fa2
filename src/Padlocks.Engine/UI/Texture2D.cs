namespace Padlocks.Engine;

/// <summary>
/// Pixels made in code. Rows run from the top of the picture down, the way they are uploaded;
/// <see cref="Version"/> grows with every change so a backend knows when to upload again.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, string name = "Texture")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Name = name;
        Pixels = new Color32[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public string Name { get; set; }

    public Color32[] Pixels { get; }

    public int Version { get; private set; }

    /// <summary>The pixel at column <paramref name="x"/> and row <paramref name="y"/> from the top.</summary>
    public Color32 GetPixel(int x, int y) => Pixels[Index(x, y)];

    /// <summary>Marks the pixels changed after writing to <see cref="Pixels"/> directly.</summary>
    public void Apply() => Version++;

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside {Width} x {Height}.");
        return y * Width + x;
    }
}
