namespace Padlocks.Game;

/// <summary>
/// The padlock colours by colour id and the shared metals. The colours differ in lightness as well
/// as hue, so that any two a level shows together stay apart for players who confuse red and
/// green or blue and yellow: navy sits deep under a lighter purple, orange well below yellow in
/// lightness, and the green is darker than the sky.
/// </summary>
public static class Palette
{
    public static readonly Color[] Colors =
    [
        Color.Hex("#D23626"),
        Color.Hex("#58BDF6"),
        Color.Hex("#FFD901"),
        Color.Hex("#0F3995"),
        Color.Hex("#EB840C"),
        Color.Hex("#00896A"),
        Color.Hex("#F2F3EC"),
        Color.Hex("#9565E5"),
        Color.Hex("#E78AC3"),
        Color.Hex("#33333D"),
    ];

    public static readonly string[] Names =
    [
        "Red", "Sky", "Yellow", "Navy", "Orange", "Green", "White", "Purple", "Pink", "Charcoal",
    ];

    public static readonly Color Gold = Color.Hex("#F2B630");
    public static readonly Color Steel = Color.Hex("#C3CAD3");
    public static readonly Color BrightSteel = Color.Hex("#E2E7EE");
    public static readonly Color DarkSteel = Color.Hex("#6D7682");
    public static readonly Color Keyhole = Color.Hex("#1A1A22");
    public static readonly Color Wood = Color.Hex("#C68A4E");
    public static readonly Color DarkWood = Color.Hex("#7B4F2A");
    public static readonly Color Backdrop = Color.Hex("#BFE3F2");
    public static readonly Color SlotBackdrop = Color.Hex("#FFF6E4");

    public static int Count => Colors.Length;

    /// <summary>The colour darkened towards black by <paramref name="amount"/> (0 none, 1 black).</summary>
    public static Color Darker(Color color, float amount = 0.4f) =>
        new(color.R * (1f - amount), color.G * (1f - amount), color.B * (1f - amount), color.A);

    public static List<Material> CellMaterials() =>
        [.. Enumerable.Range(0, Count).Select(id => Lacquer($"Padlock {Names[id]}", Colors[id]))];

    public static List<Material> CellDarkMaterials() =>
        [.. Enumerable.Range(0, Count).Select(id => Lacquer($"Padlock {Names[id]} dark", Darker(Colors[id])))];

    public static List<Material> KeyMaterials() =>
        [.. Enumerable.Range(0, Count).Select(id => new Material($"Key {Names[id]}", Colors[id]) { Gloss = 0.75f })];

    public static Material Lacquer(string name, Color color) => new(name, color) { Gloss = 0.55f };

    public static Material Metal(string name, Color color) => new(name, color) { Gloss = 0.9f };

    public static Material Matte(string name, Color color) => new(name, color) { Gloss = 0.1f };
}
