/*
 * Tells which kind of input a PointerEvent carries; Down is the default value.
 */
namespace Padlocks.Engine;

internal enum PointerEventKind
{
    Down,
    Move,
    Up,
    Wheel,
    Hover,
    Away,
}
