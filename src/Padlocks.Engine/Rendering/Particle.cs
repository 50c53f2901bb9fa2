namespace Padlocks.Engine;

/// <summary>One live particle of a burst, in world space.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Age, float Lifetime)
{
    /// <summary>0 when born, 1 when it dies.</summary>
    public float Progress => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;

    /// <summary>Particles shrink away over the last part of their life.</summary>
    public float CurrentSize => Size * MathF.Min(1f, (1f - Progress) * 3f);
}
