namespace Padlocks.Engine;

/// <summary>How a rotation tween travels from its start to its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way between the two orientations, never more than half a turn.</summary>
    Fast,

    /// <summary>The full difference of the Euler angles, so (0, 0, 360) from zero is one whole turn.</summary>
    FastBeyond360,
}
