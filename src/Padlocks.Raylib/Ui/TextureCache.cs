using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// The GPU copies of painted textures, uploaded once and again whenever their version changes, and
/// let go of once not drawn for a while, so pictures made and dropped during play do not pile up.
/// </summary>
internal sealed unsafe class TextureCache(int forgetAfterFrames) : IDisposable
{
    private readonly FrameCache<Texture2D, (Rl.Texture2D Texture, int Version)> _uploaded =
        new(forgetAfterFrames, static entry => Rl.Raylib.UnloadTexture(entry.Texture));

    public int Count => _uploaded.Count;

    public Rl.Texture2D Get(Texture2D texture)
    {
        if (_uploaded.TryGet(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                fixed (Color32* pixels = texture.Pixels)
                {
                    Rl.Raylib.UpdateTexture(entry.Texture, pixels);
                }

                _uploaded.Set(texture, (entry.Texture, texture.Version));
            }

            return entry.Texture;
        }

        Rl.Texture2D uploaded;
        fixed (Color32* pixels = texture.Pixels)
        {
            var image = new Rl.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = Rl.PixelFormat.UncompressedR8G8B8A8,
            };
            uploaded = Rl.Raylib.LoadTextureFromImage(image);
        }

        Rl.Raylib.SetTextureFilter(uploaded, Rl.TextureFilter.Bilinear);
        _uploaded.Set(texture, (uploaded, texture.Version));
        return uploaded;
    }

    public void EndFrame() => _uploaded.EndFrame();

    public void Dispose() => _uploaded.Dispose();
}
