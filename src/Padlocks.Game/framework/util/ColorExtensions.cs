namespace Padlocks.Game;

/// <summary>Changes only the alpha of a colour.</summary>
public static class ColorExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };

    public static void SetAlpha(this Material material, float alpha) => material.Color = material.Color with { A = alpha };
}
