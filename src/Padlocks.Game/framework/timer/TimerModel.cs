namespace Padlocks.Game;

/// <summary>A named timer's state, shared between the timer and whoever created it.</summary>
public sealed class TimerModel
{
    public TimerModel(string id, float duration, int loopCount)
    {
        Id = id;
        Duration = duration;
        TempDuration = duration;
        LoopCount = loopCount;
        IsLoop = loopCount != 0;
    }

    public string Id { get; }

    /// <summary>Length of one run without extra time, in seconds.</summary>
    public float Duration { get; }

    public bool IsLoop { get; }

    /// <summary>Below 0: repeat endlessly; 0: one run; above 0: this many further runs.</summary>
    public int LoopCount { get; }

    public float ElapsedTime { get; set; }

    /// <summary>Length of the current run: <see cref="Duration"/> plus the extra time added since the last start.</summary>
    public float TempDuration { get; set; }

    public bool IsRunning { get; set; }

    /// <summary>Time left in the current run, never below 0 nor above the run's length.</summary>
    public float RemainingTime
    {
        get
        {
            var remaining = TempDuration - ElapsedTime;
            if (remaining < 0f)
            {
                return 0f;
            }

            return remaining > TempDuration ? TempDuration : remaining;
        }
    }
}
