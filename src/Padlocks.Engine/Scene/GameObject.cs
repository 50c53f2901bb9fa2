namespace Padlocks.Engine;

/// <summary>
/// A scene object: a name, a transform, components, and an own active flag. It is active in the
/// hierarchy when its own flag and those of all its parents are on and it is part of the scene
/// (templates never are).
/// </summary>
public sealed partial class GameObject
{
    private readonly World _world;
    private readonly Transform _transform;
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private bool _suspended;
    private bool _destroying;
    private bool _destroyed;
    private bool _destroyQueued;
    private RootKind _rootKind;
    private int _layer;
    private string _tag = "Untagged";

    /// <summary>Creates an active object at the top of the current world's scene.</summary>
    public GameObject(string name = "GameObject")
        : this(RequireWorld(), name, RootKind.Scene)
    {
        _world.Scene.AddRoot(this);
        RefreshActivation();
    }

    /// <summary>Creates an object directly under <paramref name="parent"/>, keeping a zero local placement.</summary>
    public GameObject(string name, Transform? parent)
        : this(parent?.GameObject.World ?? RequireWorld(), name, RootKind.Scene)
    {
        if (parent is null)
        {
            _world.Scene.AddRoot(this);
        }
        else
        {
            parent.AddClonedChild(_transform);
        }

        RefreshActivation();
    }

    internal GameObject(World world, string name, RootKind kind)
    {
        _world = world;
        Name = name;
        _rootKind = kind;
        _transform = new Transform();
        _transform.Attach(this);
        _components.Add(_transform);
    }

    internal enum RootKind
    {
        Scene,
        Template,
        Detached,
    }

    public string Name { get; set; }

    public Transform Transform => _transform;

    /// <summary>The world this object lives in.</summary>
    public World World => _world;

    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            _layer = value;
        }
    }

    public string Tag
    {
        get => _tag;
        set => _tag = value ?? "Untagged";
    }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    public bool IsDestroyed => _destroyed;

    /// <summary>True for an object kept outside the scene to be copied: nothing on it runs or is drawn.</summary>
    public bool IsTemplate => _transform.Root.GameObject._rootKind == RootKind.Template;

    internal bool DestroyQueued
    {
        get => _destroyQueued;
        set => _destroyQueued = value;
    }

    internal List<Component> ComponentList => _components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }

        _activeSelf = value;
        RefreshActivation();
    }

    public override string ToString() => Name;

    internal void RefreshActivation()
    {
        var parent = _transform.Parent;
        var now = _activeSelf && !_destroying && !_suspended &&
            (parent is null ? _rootKind == RootKind.Scene : parent.GameObject._activeInHierarchy);
        if (now == _activeInHierarchy)
        {
            return;
        }

        _activeInHierarchy = now;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        var children = _transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.RefreshActivation();
        }
    }

    internal void LeaveRoot()
    {
        if (_rootKind == RootKind.Scene)
        {
            _world.Scene.RemoveRoot(this);
        }
    }

    internal void BecomeRoot()
    {
        if (_rootKind != RootKind.Template)
        {
            _rootKind = RootKind.Scene;
            _world.Scene.AddRoot(this);
        }
    }

    internal void Suspend() => _suspended = true;

    internal void Resume()
    {
        _suspended = false;
        RefreshActivation();
    }

    internal void CopyFlagsFrom(GameObject other)
    {
        _activeSelf = other._activeSelf;
        _layer = other._layer;
        _tag = other._tag;
    }

    private static World RequireWorld() => World.Current ?? throw new InvalidOperationException(
        "No world is current on this thread; create a HeadlessHost (or set World.Current) before making scene objects.");
}
