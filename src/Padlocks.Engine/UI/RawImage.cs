namespace Padlocks.Engine;

/// <summary>Shows what a camera drew into a render texture.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture;
}
