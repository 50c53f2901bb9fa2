namespace Padlocks.Engine;

/// <summary>The world's frame time: scaled and unscaled deltas and totals, and the frame count.</summary>
public sealed class GameClock
{
    private float _timeScale = 1f;

    /// <summary>The scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>How fast scaled time runs; 0 stops it. Negative values are refused.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            }

            _timeScale = value;
        }
    }

    /// <summary>Scaled seconds since the world began, up to the start of the current frame plus its delta.</summary>
    public float ElapsedTime => (float)ElapsedTimeExact;

    public float UnscaledTime => (float)UnscaledTimeExact;

    /// <summary>The frame being run (1 in the first frame, 0 before any).</summary>
    public int FrameCount { get; private set; }

    internal double ElapsedTimeExact { get; private set; }

    internal double UnscaledTimeExact { get; private set; }

    internal void BeginFrame(float unscaledDeltaTime)
    {
        if (unscaledDeltaTime < 0f || float.IsNaN(unscaledDeltaTime))
        {
            throw new ArgumentOutOfRangeException(nameof(unscaledDeltaTime), unscaledDeltaTime, "A frame cannot last a negative time.");
        }

        FrameCount++;
        UnscaledDeltaTime = unscaledDeltaTime;
        DeltaTime = unscaledDeltaTime * _timeScale;
        UnscaledTimeExact += unscaledDeltaTime;
        ElapsedTimeExact += DeltaTime;
    }
}
