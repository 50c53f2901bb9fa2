using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>The regular and bold fonts for text labels, rasterised large once and scaled down when drawn.</summary>
internal sealed class FontLibrary : IDisposable
{
    public const int BaseSize = 72;

    private readonly bool _ownsRegular;
    private readonly bool _ownsBold;

    public FontLibrary()
    {
        (Regular, _ownsRegular, RegularPath) = Load(FontLocator.Find(bold: false));
        (BoldFont, _ownsBold, _) = Load(FontLocator.Find(bold: true));
        if (!_ownsBold && _ownsRegular)
        {
            BoldFont = Regular;
        }
    }

    public Rl.Font Regular { get; }

    public Rl.Font BoldFont { get; }

    /// <summary>The file the regular font came from; null when Raylib's built-in font is used.</summary>
    public string? RegularPath { get; }

    public Rl.Font For(bool bold) => bold ? BoldFont : Regular;

    public void Dispose()
    {
        if (_ownsBold)
        {
            Rl.Raylib.UnloadFont(BoldFont);
        }

        if (_ownsRegular)
        {
            Rl.Raylib.UnloadFont(Regular);
        }
    }

    private static (Rl.Font Font, bool Owned, string? Path) Load(string? path)
    {
        if (path is not null)
        {
            int[] codepoints = [.. Enumerable.Range(32, 95), .. Enumerable.Range(160, 96), 0x2026, 0x2013, 0x2014, 0x2022, 0x00D7, 0x2190, 0x2192];
            var font = Rl.Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (Rl.Raylib.IsFontValid(font) && font.Texture.Id != Rl.Raylib.GetFontDefault().Texture.Id)
            {
                // Labels are drawn far smaller than the atlas, so mipmaps keep small text smooth.
                Rl.Raylib.GenTextureMipmaps(ref font.Texture);
                Rl.Raylib.SetTextureFilter(font.Texture, Rl.TextureFilter.Trilinear);
                return (font, true, path);
            }
        }

        return (Rl.Raylib.GetFontDefault(), false, null);
    }
}
