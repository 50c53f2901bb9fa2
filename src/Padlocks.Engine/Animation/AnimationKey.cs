namespace Padlocks.Engine;

/// <summary>A value at a time of a clip; <see cref="Ease"/> shapes the way from the previous key to this one.</summary>
internal readonly record struct AnimationKey(float Time, Vector3 Value, Ease Ease);
