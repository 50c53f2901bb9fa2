/*
 * Reads a saved picture into managed memory so that window tests can judge what was drawn. Load
 * copies the pixels once, row by row from the top; the counting methods then walk a rectangle
 * through Region, which clips it to the picture.
 */
using Rl = Raylib_cs;

namespace Padlocks.App.Tests;

/// <summary>The pixels of a saved PNG, top row first.</summary>
internal sealed class Screenshot
{
    private readonly Rl.Color[] _pixels;

    private Screenshot(int width, int height, Rl.Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static Screenshot Load(string path)
    {
        var image = Rl.Raylib.LoadImage(path);
        try
        {
            var pixels = new Rl.Color[image.Width * image.Height];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    pixels[(y * image.Width) + x] = Rl.Raylib.GetImageColor(image, x, y);
                }
            }

            return new Screenshot(image.Width, image.Height, pixels);
        }
        finally
        {
            // The image lives in native memory, so it is released even when copying throws; the
            // managed array outlives it.
            Rl.Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Only the array bounds are checked: an x equal to Width lands on the first pixel of the next
    /// row.
    /// </summary>
    public Rl.Color At(int x, int y) => _pixels[(y * Width) + x];

    /// <summary>How many colours appear in a window rectangle, counted after rounding each channel to 16 levels.</summary>
    public int DistinctColors(int x, int y, int width, int height)
    {
        var seen = new HashSet<int>();
        foreach (var color in Region(x, y, width, height))
        {
            // Packs the top four bits of the channels into one number, so (200, 100, 50) becomes
            // 12, 6, 3 and then 3171. Alpha is ignored.
            seen.Add(((color.R >> 4) << 8) | ((color.G >> 4) << 4) | (color.B >> 4));
        }

        return seen.Count;
    }

    public int Count(int x, int y, int width, int height, Func<Rl.Color, bool> match) => Region(x, y, width, height).Count(match);

    private IEnumerable<Rl.Color> Region(int x, int y, int width, int height)
    {
        // A rectangle that hangs over an edge yields only its inner part: x = -5 with width 10
        // reads columns 0 to 4.
        for (var row = Math.Max(0, y); row < Math.Min(Height, y + height); row++)
        {
            for (var column = Math.Max(0, x); column < Math.Min(Width, x + width); column++)
            {
                yield return At(column, row);
            }
        }
    }
}
