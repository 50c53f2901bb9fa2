namespace Padlocks.Engine;

/// <summary>
/// The world's waiting tasks (delays, next-frame waits and once-a-frame checks), advanced once per
/// frame in the update phase. A wait made during a frame is first checked in the next frame.
/// </summary>
public sealed class FrameTasks
{
    private readonly GameClock _clock;
    private readonly List<FrameWaiter> _waiters = [];

    internal FrameTasks(GameClock clock) => _clock = clock;

    /// <summary>How many waits are pending.</summary>
    public int PendingCount => _waiters.Count;

    internal void Add(FrameWaiter waiter)
    {
        waiter.AddedFrame = _clock.FrameCount;
        _waiters.Add(waiter);
    }

    internal void Run()
    {
        var frame = _clock.FrameCount;
        var keep = 0;
        for (var i = 0; i < _waiters.Count; i++)
        {
            var waiter = _waiters[i];
            if (waiter.AddedFrame < frame && Finished(waiter))
            {
                continue;
            }

            _waiters[keep++] = waiter;
        }

        _waiters.RemoveRange(keep, _waiters.Count - keep);
    }

    private bool Finished(FrameWaiter waiter)
    {
        if (waiter.Cancellation.IsCancellationRequested)
        {
            waiter.Cancel();
            return true;
        }

        try
        {
            return waiter.Check(_clock);
        }
        catch (Exception e)
        {
            waiter.Fail(e);
            return true;
        }
    }
}
