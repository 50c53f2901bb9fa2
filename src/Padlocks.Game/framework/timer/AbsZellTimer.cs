namespace Padlocks.Game;

/// <summary>
/// A countdown that advances by the scaled frame time each time it is ticked while running. The
/// last update of a run reports 0 remaining and comes before that tick's cycle or completion
/// callback; a new cycle starts at exactly 0, dropping the part of the frame past the end.
/// </summary>
public abstract class AbsZellTimer : IZellTimer
{
    private readonly TimerModel _timerModel;
    private int _loopCount;

    protected AbsZellTimer(TimerModel timerModel)
    {
        _timerModel = timerModel;
        _timerModel.IsRunning = false;
        _loopCount = timerModel.LoopCount;
    }

    protected event Action<string>? OnComplete;

    protected event Action<string, float, float>? OnUpdate;

    protected event Action<string, int>? OnCycleComplete;

    protected event Action<string, float, float, float>? OnAddExtraDuration;

    public TimerModel TimerModel => _timerModel;

    /// <summary>Ends all reporting; the timer still counts and ends if it goes on being ticked.</summary>
    public virtual void Dispose()
    {
        OnComplete = null;
        OnUpdate = null;
        OnCycleComplete = null;
        OnAddExtraDuration = null;
        GC.SuppressFinalize(this);
    }

    public virtual void Tick()
    {
        if (!_timerModel.IsRunning)
        {
            return;
        }

        _timerModel.ElapsedTime += Time.DeltaTime;
        OnUpdate?.Invoke(_timerModel.Id, _timerModel.RemainingTime, _timerModel.ElapsedTime);
        if (_timerModel.RemainingTime > 0f)
        {
            return;
        }

        if (_timerModel.IsLoop)
        {
            HandleLoop();
        }
        else
        {
            EndTimer();
        }
    }

    /// <summary>Runs on from the time counted so far, dropping any extra time.</summary>
    public virtual void Start()
    {
        _timerModel.TempDuration = _timerModel.Duration;
        _timerModel.IsRunning = true;
    }

    public void Restart()
    {
        _timerModel.ElapsedTime = 0f;
        _loopCount = _timerModel.LoopCount;
        _timerModel.TempDuration = _timerModel.Duration;
        _timerModel.IsRunning = true;
    }

    public virtual void Stop()
    {
        _timerModel.IsRunning = false;
        _timerModel.ElapsedTime = 0f;
        _timerModel.TempDuration = _timerModel.Duration;
        _loopCount = _timerModel.LoopCount;
    }

    public virtual void Pause() => _timerModel.IsRunning = false;

    /// <summary>Lets ticks count again, also after the timer has ended.</summary>
    public virtual void Resume() => _timerModel.IsRunning = true;

    /// <summary>Lengthens the current run by any amount, negative too, running or paused.</summary>
    public virtual void AddExtraDuration(float seconds)
    {
        _timerModel.TempDuration += seconds;
        OnAddExtraDuration?.Invoke(_timerModel.Id, _timerModel.RemainingTime, _timerModel.ElapsedTime, seconds);
    }

    public virtual IZellTimer OnAddExtraDurationTimer(Action<string, float, float, float> callback)
    {
        OnAddExtraDuration += callback;
        return this;
    }

    public virtual IZellTimer OnCompleteTimer(Action<string> callback)
    {
        OnComplete += callback;
        return this;
    }

    public virtual IZellTimer OnUpdateTimer(Action<string, float, float> callback)
    {
        OnUpdate += callback;
        return this;
    }

    public virtual IZellTimer OnCycleCompleteTimer(Action<string, int> callback)
    {
        OnCycleComplete += callback;
        return this;
    }

    private void HandleLoop()
    {
        if (_timerModel.LoopCount < 0)
        {
            // Endless: the counter starts at the loop count and numbers every cycle upwards.
            _loopCount++;
            _timerModel.ElapsedTime = 0f;
            OnCycleComplete?.Invoke(_timerModel.Id, _loopCount);
        }
        else if (_loopCount > 0)
        {
            _loopCount--;
            _timerModel.ElapsedTime = 0f;
            OnCycleComplete?.Invoke(_timerModel.Id, _timerModel.LoopCount - _loopCount);
        }
        else
        {
            EndTimer();
        }
    }

    private void EndTimer()
    {
        _timerModel.IsRunning = false;
        OnComplete?.Invoke(_timerModel.Id);
    }
}
