namespace Padlocks.Game.Tests;

/// <summary>A colour-vision deficiency that <see cref="ColourVision"/> simulates; none is normal vision.</summary>
public enum Deficiency
{
    None,
    Protanopia,
    Deuteranopia,
    Tritanopia,
}
