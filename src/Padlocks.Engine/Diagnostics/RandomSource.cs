namespace Padlocks.Engine;

/// <summary>
/// The world's seeded random generator (xorshift128). The same seed always gives the same
/// sequence; a new world starts from a fixed seed until the game seeds it.
/// </summary>
public sealed class RandomSource
{
    private const int DefaultSeed = 0x5EED;

    private uint _x;
    private uint _y;
    private uint _z;
    private uint _w;

    public RandomSource() => InitState(DefaultSeed);

    public RandomSource(int seed) => InitState(seed);

    public void InitState(int seed)
    {
        _x = (uint)seed;
        _y = (1812433253u * _x) + 1u;
        _z = (1812433253u * _y) + 1u;
        _w = (1812433253u * _z) + 1u;
        if ((_x | _y | _z | _w) == 0)
        {
            _w = 1;
        }
    }

    /// <summary>A whole number in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); the minimum when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }

        var span = (ulong)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)(NextUInt() % span));
    }

    /// <summary>A float in [<paramref name="minInclusive"/>, <paramref name="maxInclusive"/>].</summary>
    public float Range(float minInclusive, float maxInclusive)
    {
        var t = (NextUInt() >> 8) / 16777215f;
        return minInclusive + ((maxInclusive - minInclusive) * t);
    }

    /// <summary>A float in [0, 1).</summary>
    public float Value => (NextUInt() >> 8) / 16777216f;

    public uint NextUInt()
    {
        var t = _x ^ (_x << 11);
        _x = _y;
        _y = _z;
        _z = _w;
        _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
        return _w;
    }
}
