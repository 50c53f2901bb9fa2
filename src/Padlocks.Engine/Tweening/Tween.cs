namespace Padlocks.Engine;

/// <summary>
/// A playing animation of one value, or of a whole <see cref="Sequence"/>. A new tween starts at the
/// runner's next update and reads its start value when its delay is over, so chained tweens on one
/// value build on each other.
/// </summary>
public abstract partial class Tween
{
    private GameTaskCompletionSource? _completion;

    private protected Tween(float duration)
    {
        Duration = duration > 0f ? duration : 0f;
    }

    /// <summary>Seconds of one cycle, without the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    /// <summary>Number of cycles; -1 plays without end.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = Ease.Linear;

    public bool IgnoreTimeScale { get; internal set; }

    public object? Target { get; internal set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>
    /// Stops the tween where it is, or with <paramref name="complete"/> puts it on its end value and raises
    /// its completion. Either way its awaiters resume.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            Finish();
        }
        else
        {
            Stop();
        }
    }

    /// <summary>
    /// A task that completes when the tween completes or is killed, never faulted or cancelled by the
    /// tween, so an awaiting routine always goes on. Its continuation runs inside the tween update.
    /// </summary>
    public GameTask AwaitCompletion()
    {
        if (!IsActive)
        {
            return GameTask.CompletedTask;
        }

        _completion ??= new GameTaskCompletionSource();
        return _completion.Task;
    }

    /// <summary>Reads the start value; called once, when the delay is over.</summary>
    private protected abstract void Startup();

    /// <summary>Puts the value at an eased progress (0 is the start, 1 the end; back eases go beyond).</summary>
    private protected abstract void Apply(double easedProgress);

    private protected virtual void OnLoopRestarted()
    {
    }

    private protected virtual void OnEnded()
    {
    }

    private void RaiseUpdate() => UpdateCallback?.Invoke();

    private void RaiseComplete()
    {
        IsComplete = true;
        try
        {
            CompleteCallback?.Invoke();
        }
        finally
        {
            _completion?.TrySetResult();
        }
    }

    /// <summary>Ends the tween without touching its value, silently.</summary>
    internal void Stop()
    {
        if (IsActive)
        {
            End(completed: false);
        }
    }

    private void End(bool completed)
    {
        IsActive = false;
        try
        {
            OnEnded();
        }
        finally
        {
            if (completed)
            {
                RaiseComplete();
            }
            else
            {
                _completion?.TrySetResult();
            }
        }
    }
}
