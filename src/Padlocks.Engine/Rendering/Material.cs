namespace Padlocks.Engine;

/// <summary>How a surface looks: a main colour, lit by the scene's light unless unlit.</summary>
public sealed class Material
{
    public Material(string name = "Material")
        : this(name, Color.White)
    {
    }

    public Material(string name, Color color, bool unlit = false)
    {
        Name = name;
        Color = color;
        Unlit = unlit;
    }

    public string Name { get; set; }

    public Color Color { get; set; }

    public bool Unlit { get; set; }

    /// <summary>How much the surface shines, 0 (matte) to 1 (polished metal).</summary>
    public float Gloss { get; set; } = 0.3f;

    public bool IsTransparent => Color.A < 0.999f;

    public Material Clone() => new(Name, Color, Unlit) { Gloss = Gloss };

    public override string ToString() => Name;
}
