using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// The regular and bold fonts for text labels, rasterised large once and scaled down when drawn:
/// the chosen font when it loads, else the system's, else Raylib's own.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const int BaseSize = 72;

    private readonly bool _ownsRegular;
    private readonly bool _ownsBold;

    public FontLibrary()
    {
        var chosen = FontLocator.Chosen();
        (Regular, _ownsRegular, RegularPath) = Load(chosen ?? FontLocator.FindSystem(bold: false));
        if (chosen is not null && !_ownsRegular)
        {
            RejectedPath = chosen;
            (Regular, _ownsRegular, RegularPath) = Load(FontLocator.FindSystem(bold: false));
        }

        (BoldFont, _ownsBold, _) = Load(chosen is not null && RejectedPath is null ? chosen : FontLocator.FindSystem(bold: true));
        if (!_ownsBold && _ownsRegular)
        {
            BoldFont = Regular;
        }
    }

    public Rl.Font Regular { get; }

    public Rl.Font BoldFont { get; }

    /// <summary>The file the regular font came from; null when Raylib's built-in font is used.</summary>
    public string? RegularPath { get; }

    /// <summary>The chosen font file when it could not be loaded as a font.</summary>
    public string? RejectedPath { get; }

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

    // Raylib says nothing useful of a file that is no font, on a line of its own; such a file is
    // told by its first four bytes, the tag of a TrueType, OpenType or collection file.
    private static bool IsFontFile(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            Span<byte> tag = stackalloc byte[4];
            return file.ReadAtLeast(tag, 4, throwOnEndOfStream: false) == 4 &&
                (tag.SequenceEqual((ReadOnlySpan<byte>)[0, 1, 0, 0]) || tag.SequenceEqual("true"u8) || tag.SequenceEqual("OTTO"u8) || tag.SequenceEqual("ttcf"u8));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static (Rl.Font Font, bool Owned, string? Path) Load(string? path)
    {
        if (path is not null && IsFontFile(path))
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
