namespace Padlocks.Engine;

/// <summary>The listeners of a button's click, called in the order they were added.</summary>
public sealed class ButtonClickEvent
{
    private readonly List<Action> _listeners = [];

    internal ButtonClickEvent(object owner) => Owner = owner;

    internal object Owner { get; }

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    /// <summary>Removes the most recently added occurrence of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener)
    {
        var index = _listeners.LastIndexOf(listener);
        if (index >= 0)
            _listeners.RemoveAt(index);
    }

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners as they stood when the click began, so a listener may add or remove others.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
            listener();
    }

    internal ButtonClickEvent CopyFor(object owner)
    {
        var copy = new ButtonClickEvent(owner);
        copy._listeners.AddRange(_listeners);
        return copy;
    }
}
