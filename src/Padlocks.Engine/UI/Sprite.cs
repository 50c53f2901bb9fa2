namespace Padlocks.Engine;

/// <summary>A picture for images: the whole of a texture, under a name.</summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Texture = texture;
        Name = name ?? texture.Name;
    }

    public Texture2D Texture { get; }

    public string Name { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public override string ToString() => Name;
}
