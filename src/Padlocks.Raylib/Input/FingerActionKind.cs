/*
 * MouseToFingers.Feed picks the input call by these; Wheel alone carries an amount.
 */
namespace Padlocks.Raylib;

internal enum FingerActionKind
{
    Down,
    Move,
    Up,
    Wheel,
}
