namespace Padlocks.Engine;

/// <summary>A text label inside its rectangle, vertically centred; <see cref="FontSize"/> is in canvas units.</summary>
public sealed class Text : Graphic
{
    public string Value = "";

    public float FontSize = 48;

    public TextAlign Align = TextAlign.Center;

    public bool Bold;
}
