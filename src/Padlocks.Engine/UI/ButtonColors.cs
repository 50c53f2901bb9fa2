namespace Padlocks.Engine;

/// <summary>What a button's picture is tinted by in each of its states; the tint multiplies the picture's own colour.</summary>
public readonly record struct ButtonColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    /// <summary>Untouched as drawn, a little darker under the pointer, darker still while pressed, and greyed and faded when it cannot be used.</summary>
    public static ButtonColors Default { get; } = new(
        Color.White,
        new Color(0.9f, 0.9f, 0.9f),
        new Color(0.72f, 0.72f, 0.72f),
        new Color(0.75f, 0.75f, 0.75f, 0.55f));
}
