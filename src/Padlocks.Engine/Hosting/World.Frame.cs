namespace Padlocks.Engine;

public sealed partial class World
{
    /// <summary>
    /// Runs one frame: input, early update, update (frame tasks, pending starts, component
    /// updates, then tickables), tweens, late update, layout and <paramref name="draw"/>, and last the
    /// destruction asked for during the frame. An error in one callback is reported and the
    /// frame goes on.
    /// </summary>
    public void RunFrame(float deltaTime, Action? draw = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (Phase != FramePhase.Idle)
        {
            throw new InvalidOperationException("A frame is already running in this world.");
        }

        var previous = _current;
        _current = this;
        try
        {
            Clock.BeginFrame(deltaTime);

            Phase = FramePhase.Input;
            Guard(_processInput ??= Input.ProcessFrame);

            Phase = FramePhase.EarlyUpdate;
            RunEarlyUpdates();

            // Waits are checked before any component or service runs its update, so a value that
            // changes during a frame is seen at the next frame's check, never in its own frame.
            Phase = FramePhase.Update;
            Tasks.Run();
            Scene.RunStarts();
            Scene.RunUpdates();
            _tickables.Run(this);

            Phase = FramePhase.Tween;
            Guard(_updateTweens ??= UpdateTweens);

            Phase = FramePhase.LateUpdate;
            Scene.RunLateUpdates();
            _lateUpdates.Run(this);

            Phase = FramePhase.Draw;
            _layouts.Run(this);
            if (draw is not null)
            {
                Guard(draw);
            }

            Phase = FramePhase.EndOfFrame;
            Scene.FlushDestroys();
        }
        finally
        {
            Phase = FramePhase.Idle;
            _current = previous ?? this;
        }
    }

    /// <summary>Runs <paramref name="action"/> once, in the early-update phase of the next frame.</summary>
    public void AddEarlyUpdate(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _earlyUpdates.Add(action);
    }

    /// <summary>Runs <paramref name="tick"/> every frame in the update phase, after component updates, until disposed.</summary>
    public IDisposable AddTickable(Action tick) => _tickables.Add(tick);

    /// <summary>Runs <paramref name="action"/> every frame in the late-update phase, after components, until disposed.</summary>
    public IDisposable AddLateUpdate(Action action) => _lateUpdates.Add(action);

    /// <summary>Runs <paramref name="action"/> every frame just before drawing (layout), until disposed.</summary>
    public IDisposable AddLayout(Action action) => _layouts.Add(action);

    private void RunEarlyUpdates()
    {
        if (_earlyUpdates.Count == 0)
        {
            return;
        }

        (_runningEarlyUpdates, _earlyUpdates) = (_earlyUpdates, _runningEarlyUpdates);
        foreach (var action in _runningEarlyUpdates)
        {
            Guard(action);
        }

        _runningEarlyUpdates.Clear();
    }

    private void UpdateTweens() => Tweens.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportFrameError(e);
        }
    }
}
