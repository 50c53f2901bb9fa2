/*
 * Parses the menu colours from hex once, when the type is first used, and shares them between the
 * painters of ScreenArt and the builders of the menus.
 */
namespace Padlocks.Game;

/// <summary>The colours of the menus and the heads-up display.</summary>
internal static class ScreenPalette
{
    public static readonly Color Ink = Color.Hex("#2B2D42");
    public static readonly Color InkSoft = Color.Hex("#5C607A");
    public static readonly Color Paper = Color.Hex("#FFF8EC");
    public static readonly Color PaperEdge = Color.Hex("#E8D5B5");
    /// <summary>
    /// Partly transparent, so the scene still shows through the pills that ScreenArt fills with it.
    /// </summary>
    public static readonly Color Hud = Color.Hex("#1E2640").WithAlpha(0.82f);
    public static readonly Color HudEdge = Color.Hex("#39446B");
    /// <summary>
    /// UiParts.Shade spreads this over the screen behind a menu; its alpha decides how much of the
    /// scene stays visible.
    /// </summary>
    public static readonly Color Dim = Color.Hex("#0B0E1A").WithAlpha(0.62f);
    public static readonly Color White = Color.White;

    public static readonly Color Gold = Color.Hex("#FFD447");
    public static readonly Color GoldDeep = Color.Hex("#F0A202");
    public static readonly Color GoldEdge = Color.Hex("#B86E00");

    /// <summary>
    /// In the button pairs from here on, the plain colour is the face and the Deep one the lip, so
    /// Deep has to stay darker for a button to look raised.
    /// </summary>
    public static readonly Color Green = Color.Hex("#5BD16A");
    public static readonly Color GreenDeep = Color.Hex("#2E9E48");
    public static readonly Color Blue = Color.Hex("#4DA3FF");
    public static readonly Color BlueDeep = Color.Hex("#2868D8");
    public static readonly Color Orange = Color.Hex("#FFB23F");
    public static readonly Color OrangeDeep = Color.Hex("#F07A12");
    public static readonly Color Red = Color.Hex("#FF6262");
    public static readonly Color RedDeep = Color.Hex("#D63A3A");
    public static readonly Color Grey = Color.Hex("#B9BDCB");
    public static readonly Color GreyDeep = Color.Hex("#858A9E");

    /// <summary>
    /// The right end of the time bar's gradient; TimeLow is the left end.
    /// </summary>
    public static readonly Color TimeFull = Color.Hex("#6EE07A");
    public static readonly Color TimeLow = Color.Hex("#FFC93C");
    public static readonly Color Track = Color.Hex("#0E1428").WithAlpha(0.9f);
}
