using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// The GPU copies of painted textures, uploaded once and again whenever their version changes, and
/// let go of once not drawn for a while, so pictures made and dropped during play do not pile up.
/// </summary>
internal sealed unsafe class TextureCache(int forgetAfterFrames) : IDisposable
{
    private readonly Dictionary<Texture2D, (Rl.Texture2D Texture, int Version, int LastUsedFrame)> _uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _unused = [];
    private int _frame;

    public int Count => _uploaded.Count;

    public Rl.Texture2D Get(Texture2D texture)
    {
        if (_uploaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                fixed (Color32* pixels = texture.Pixels)
                {
                    Rl.Raylib.UpdateTexture(entry.Texture, pixels);
                }
            }

            _uploaded[texture] = (entry.Texture, texture.Version, _frame);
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
        _uploaded[texture] = (uploaded, texture.Version, _frame);
        return uploaded;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % forgetAfterFrames != 0)
        {
            return;
        }

        foreach (var (texture, entry) in _uploaded)
        {
            if (_frame - entry.LastUsedFrame > forgetAfterFrames)
            {
                _unused.Add(texture);
            }
        }

        foreach (var texture in _unused)
        {
            _uploaded.Remove(texture, out var entry);
            Rl.Raylib.UnloadTexture(entry.Texture);
        }

        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var (texture, _, _) in _uploaded.Values)
        {
            Rl.Raylib.UnloadTexture(texture);
        }

        _uploaded.Clear();
    }
}
