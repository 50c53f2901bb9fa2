namespace Padlocks.Game;

/// <summary>How a menu opens: over what is open, or alone.</summary>
public enum MenuMode
{
    Additive = 0,
    Single = 1,
}
