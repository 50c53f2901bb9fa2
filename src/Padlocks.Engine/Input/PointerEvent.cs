/*
 * Holds one pointer input as an immutable value compared field by field.
 */
namespace Padlocks.Engine;

internal readonly record struct PointerEvent(PointerEventKind Kind, int Id, Vector2 Screen, float Wheel);
