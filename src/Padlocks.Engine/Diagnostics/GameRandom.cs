namespace Padlocks.Engine;

/// <summary>The current world's global random generator (see <see cref="RandomSource"/>).</summary>
public static class GameRandom
{
    public static void InitState(int seed) => Source.InitState(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float minInclusive, float maxInclusive) => Source.Range(minInclusive, maxInclusive);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    private static RandomSource Source => World.Require().Random;
}
