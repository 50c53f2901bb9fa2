namespace Padlocks.Engine;

/// <summary>What a track of an <see cref="AnimationClip"/> drives on its object.</summary>
internal enum AnimatedProperty
{
    LocalPosition,
    LocalEuler,
    LocalScale,
    Active,
}
