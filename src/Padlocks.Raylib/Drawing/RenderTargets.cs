/*
 * Pairs each engine render texture with one GPU target, which Get creates at the texture's size
 * and reuses until Dispose unloads them all.
 */
using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>The GPU side of the engine's render textures, made on first use.</summary>
internal sealed class RenderTargets : IDisposable
{
    /// <summary>
    /// Keyed by object identity, so two textures of equal size still get separate targets.
    /// </summary>
    private readonly Dictionary<RenderTexture, Rl.RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);

    public Rl.RenderTexture2D Get(RenderTexture texture)
    {
        if (!_targets.TryGetValue(texture, out var target))
        {
            target = Rl.Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Rl.Raylib.SetTextureFilter(target.Texture, Rl.TextureFilter.Bilinear);
            _targets[texture] = target;
        }

        return target;
    }

    /// <summary>
    /// Creates nothing: false until Get has made the target.
    /// </summary>
    public bool TryGet(RenderTexture texture, out Rl.RenderTexture2D target) => _targets.TryGetValue(texture, out target);

    public void Dispose()
    {
        foreach (var target in _targets.Values)
        {
            Rl.Raylib.UnloadRenderTexture(target);
        }

        // Emptied so a second Dispose unloads nothing twice.
        _targets.Clear();
    }
}
