namespace Padlocks.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. Awake runs once when its object is first
/// active in the hierarchy, OnEnable after it and at every re-enable, Start once before the first
/// Update, OnDisable when it stops being active and enabled, and OnDestroy when it is destroyed
/// (only if it had awoken).
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;
    private bool _awoken;
    private bool _on;
    private bool _started;
    private bool _destroyed;
    private bool _destroyQueued;
    private int _updateSlot = -1;
    private int _lateUpdateSlot = -1;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException(
        $"{GetType().Name} is not attached to a GameObject; add it with AddComponent.");

    public Transform Transform => GameObject.Transform;

    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag => GameObject.Tag;

    /// <summary>The component's own switch; it runs only while enabled and its object is active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            Refresh();
        }
    }

    public bool IsActiveAndEnabled => _on;

    internal bool IsDestroyed => _destroyed || (_gameObject?.IsDestroyed ?? false);

    internal bool HasAwoken => _awoken;

    internal bool HasStarted => _started;

    internal bool DestroyQueued
    {
        get => _destroyQueued;
        set => _destroyQueued = value;
    }

    internal int UpdateSlot
    {
        get => _updateSlot;
        set => _updateSlot = value;
    }

    internal int LateUpdateSlot
    {
        get => _lateUpdateSlot;
        set => _lateUpdateSlot = value;
    }

    public T? GetComponent<T>() => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) => GameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) => GameObject.GetComponentInParent<T>(includeInactive);

    public override string ToString() => _gameObject is null ? GetType().Name : $"{_gameObject.Name} ({GetType().Name})";

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Runs on a fresh copy made by instantiation, after its references into the copied hierarchy
    /// were remapped and before it wakes; override to give the copy its own mutable data.
    /// </summary>
    protected virtual void OnCloned(Component original)
    {
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>
    /// Brings the component's lifecycle in line with its object's state. Idempotent, so callbacks
    /// that change activation while it runs leave it consistent.
    /// </summary>
    internal void Refresh()
    {
        var owner = _gameObject;
        if (owner is null || _destroyed)
        {
            return;
        }

        if (!_awoken && owner.ActiveInHierarchy)
        {
            _awoken = true;
            owner.World.Scene.Register(this);
            Awake();
        }

        var shouldBeOn = _awoken && _enabled && !_destroyed && owner.ActiveInHierarchy;
        if (shouldBeOn && !_on)
        {
            _on = true;
            OnEnable();
        }
        else if (!shouldBeOn && _on)
        {
            _on = false;
            OnDisable();
        }
    }

    internal void RunStart()
    {
        _started = true;
        Start();
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    /// <summary>Ends the component: disables it, then runs OnDestroy if it ever woke.</summary>
    internal void Teardown()
    {
        if (_destroyed)
        {
            return;
        }

        if (_on)
        {
            _on = false;
            OnDisable();
        }

        _destroyed = true;
        _gameObject?.World.Scene.Unregister(this);
        if (_awoken)
        {
            OnDestroy();
        }
    }

    internal Component CloneFor(GameObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = owner;
        copy._awoken = false;
        copy._on = false;
        copy._started = false;
        copy._destroyed = false;
        copy._destroyQueued = false;
        copy._updateSlot = -1;
        copy._lateUpdateSlot = -1;
        copy.ResetCloneState();
        return copy;
    }

    internal virtual void ResetCloneState()
    {
    }

    internal void RaiseCloned(Component original) => OnCloned(original);
}
