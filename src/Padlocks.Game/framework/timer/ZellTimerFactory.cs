using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Padlocks.Game;

/// <summary>
/// Owns the game's timers: creates them by type from a model, finds and removes them by id, and
/// ticks them all once a frame in the order they were added. A timer handler run from a tick may
/// remove timers: every timer still listed is ticked once that frame, a removed one no more.
/// </summary>
public sealed class ZellTimerFactory : ITickable, IDisposable
{
    private List<IZellTimer>? _timers;

    // The index of the timer being ticked, so a removal during the tick keeps the walk in step.
    private int _ticking = -1;

    /// <summary>How many timers are listed.</summary>
    public int Count => _timers?.Count ?? 0;

    /// <summary>Returns the timer listed under the model's id, or lists a new one made from the model.</summary>
    public T AddTimer<T>(TimerModel timerModel)
        where T : AbsZellTimer
    {
        var listed = GetTimer<T>(timerModel.Id);
        if (listed is not null)
        {
            return listed;
        }

        var timer = Create<T>(timerModel);
        _timers!.Add(timer);
        return timer;
    }

    public T? FindTimer<T>(string id)
        where T : AbsZellTimer =>
        GetTimer<T>(id);

    public T? FindTimer<T>(TimerModel timerModel)
        where T : AbsZellTimer =>
        GetTimer<T>(timerModel.Id);

    /// <summary>The same as <see cref="AddTimer{T}"/>, which already returns a listed timer.</summary>
    public T FindOrCreateTimer<T>(TimerModel timerModel)
        where T : AbsZellTimer =>
        AddTimer<T>(timerModel);

    /// <summary>Disposes and unlists the timer of that id; an unknown id changes nothing.</summary>
    public void RemoveTimer<T>(string id)
        where T : AbsZellTimer
    {
        var timer = GetTimer<T>(id);
        if (timer is null)
        {
            return;
        }

        timer.Dispose();
        var index = _timers!.IndexOf(timer);
        _timers.RemoveAt(index);
        if (index <= _ticking)
        {
            _ticking--;
        }
    }

    public void RemoveTimer<T>(TimerModel timerModel)
        where T : AbsZellTimer =>
        RemoveTimer<T>(timerModel.Id);

    public void RemoveAllTimers()
    {
        if (_timers is null)
        {
            return;
        }

        for (var i = 0; i < _timers.Count; i++)
        {
            _timers[i].Dispose();
        }

        _timers.Clear();
        _ticking = -1;
    }

    public void Dispose() => RemoveAllTimers();

    public void Tick()
    {
        if (_timers is null)
        {
            return;
        }

        try
        {
            for (_ticking = 0; _ticking < _timers.Count; _ticking++)
            {
                _timers[_ticking].Tick();
            }
        }
        finally
        {
            _ticking = -1;
        }
    }

    private T? GetTimer<T>(string id)
        where T : AbsZellTimer
    {
        _timers ??= [];
        foreach (var timer in _timers)
        {
            if (!string.Equals(timer.TimerModel.Id, id, StringComparison.Ordinal))
            {
                continue;
            }

            return timer as T ?? throw new InvalidCastException(
                $"The timer \"{id}\" is a {timer.GetType().Name}, not a {typeof(T).Name}.");
        }

        return null;
    }

    private static T Create<T>(TimerModel timerModel)
        where T : AbsZellTimer
    {
        try
        {
            return (T)Activator.CreateInstance(
                typeof(T),
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                binder: null,
                args: [timerModel],
                culture: null)!;
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    }
}
