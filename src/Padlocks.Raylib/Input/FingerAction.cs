namespace Padlocks.Raylib;

/// <summary>One thing the mouse did, in engine screen pixels (origin bottom-left).</summary>
internal readonly record struct FingerAction(FingerActionKind Kind, Vector2 Screen, float Wheel = 0f);
