/*
 * Run calls the hooks in turn and hands what they throw to the world. Disposing a hook only marks
 * and counts it. The sweep after the loop removes it, so indexes hold while callbacks run.
 */
namespace Padlocks.Engine;

/// <summary>Callbacks run every frame in the order they were added; removal is safe while they run.</summary>
internal sealed class HookList
{
    private readonly List<Hook> _hooks = [];
    private int _removed;

    public int Count => _hooks.Count - _removed;

    public IDisposable Add(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var hook = new Hook(this, callback);
        _hooks.Add(hook);
        return hook;
    }

    public void Run(World world)
    {
        // Taken before the loop, so a hook added by a callback first runs on the next call.
        var count = _hooks.Count;
        for (var i = 0; i < count; i++)
        {
            var hook = _hooks[i];
            if (hook.Removed)
            {
                continue;
            }

            try
            {
                hook.Callback();
            }
            catch (Exception e)
            {
                world.ReportFrameError(e);
            }
        }

        if (_removed > 0)
        {
            _hooks.RemoveAll(h => h.Removed);
            _removed = 0;
        }
    }

    private sealed class Hook(HookList owner, Action callback) : IDisposable
    {
        public Action Callback { get; } = callback;

        public bool Removed { get; private set; }

        public void Dispose()
        {
            // A second Dispose must not count again, or Count would drop too low.
            if (Removed)
            {
                return;
            }

            Removed = true;
            owner._removed++;
        }
    }
}
