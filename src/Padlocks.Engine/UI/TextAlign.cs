/*
 * Sets where a label's text sits horizontally; Text starts with Center.
 */
namespace Padlocks.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
