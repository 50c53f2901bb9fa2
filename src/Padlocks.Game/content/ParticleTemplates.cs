/*
 * Builds the particle templates that SceneContainers stores in its holder. Each public method
 * hands Create a name and a lambda of settings; Create makes a new template object, lets the
 * lambda fill in its burst and returns it, so every call yields a separate template.
 */
namespace Padlocks.Game;

/// <summary>The three bursts: a padlock opening, a crate breaking, a padlock landing in a slot.</summary>
public static class ParticleTemplates
{
    public static ParticleBurst CellBlast() => Create("Cell blast", burst =>
    {
        burst.Count = 34;
        // Indices 1 and 6 are the palette's sky and white, so reordering Palette.Colors changes
        // this burst as well.
        burst.Colors = [Palette.Gold, Color.Hex("#FFE9A6"), Color.White, Palette.Colors[1], Palette.Colors[6]];
        // Speed, lifetime and size are pairs with the smaller number first.
        burst.Speed = new Vector2(2.5f, 5.5f);
        burst.Lifetime = new Vector2(0.35f, 0.75f);
        burst.Size = new Vector2(0.06f, 0.13f);
        burst.Gravity = 7f;
        burst.Upward = 0.25f;
    });

    public static ParticleBurst CloseCell() => Create("Crate splinters", burst =>
    {
        burst.Count = 28;
        burst.Colors = [Palette.Wood, Palette.DarkWood, Color.Hex("#E2B47A")];
        burst.Speed = new Vector2(2f, 4.5f);
        burst.Lifetime = new Vector2(0.4f, 0.8f);
        burst.Size = new Vector2(0.08f, 0.17f);
        burst.Gravity = 12f;
        burst.Upward = 0.45f;
    });

    public static ParticleBurst MasterKey() => Create("Slot sparkle", burst =>
    {
        burst.Count = 20;
        burst.Colors = [Palette.Gold, Color.Hex("#FFF3C4")];
        burst.Speed = new Vector2(0.8f, 2f);
        burst.Lifetime = new Vector2(0.3f, 0.6f);
        burst.Size = new Vector2(0.04f, 0.09f);
        burst.Gravity = 2f;
        burst.Upward = 0.5f;
    });

    private static ParticleBurst Create(string name, Action<ParticleBurst> configure)
    {
        var burst = GameObject.CreateTemplate(name).AddComponent<ParticleBurst>();
        configure(burst);
        return burst;
    }
}
