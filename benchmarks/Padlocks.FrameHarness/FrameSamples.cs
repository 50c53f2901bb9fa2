using System.Diagnostics;

namespace Padlocks.FrameHarness;

/// <summary>
/// The time and the managed memory of each measured frame, kept in arrays made before the first
/// frame so that measuring adds nothing to what is measured.
/// </summary>
internal sealed class FrameSamples
{
    private readonly long[] _ticks;
    private readonly long[] _bytes;
    private long _startTicks;
    private long _startBytes;

    public FrameSamples(int capacity)
    {
        _ticks = new long[capacity];
        _bytes = new long[capacity];
    }

    public int Count { get; private set; }

    public bool IsFull => Count == _ticks.Length;

    public void Begin()
    {
        _startBytes = GC.GetAllocatedBytesForCurrentThread();
        _startTicks = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        var ticks = Stopwatch.GetTimestamp() - _startTicks;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
        _ticks[Count] = ticks;
        _bytes[Count] = bytes;
        Count++;
    }

    /// <summary>The frame time below which <paramref name="percent"/> of the frames fall (nearest rank), in milliseconds.</summary>
    public double PercentileMilliseconds(double percent)
    {
        if (Count == 0)
        {
            return double.NaN;
        }

        var sorted = _ticks[..Count];
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(percent / 100.0 * Count);
        return sorted[Math.Clamp(rank, 1, Count) - 1] * 1000.0 / Stopwatch.Frequency;
    }

    public double MeanBytes => Count == 0 ? double.NaN : _bytes[..Count].Average();

    public long MaxBytes => Count == 0 ? 0 : _bytes[..Count].Max();
}
