/*
 * Keeps the parent and child links of a transform, stored on both sides: the child's _parent and
 * the parent's _children must always change together. SetParent relinks at run time: it takes the
 * object out of its old parent or the scene's roots, adds it to the new place, marks cached world
 * values stale, and refreshes activation last. A transform without a parent takes its order from
 * the scene, which is why SiblingIndex has two branches. AddClonedChild and CopyLocalFrom write
 * the fields directly and skip those steps.
 */
namespace Padlocks.Engine;

public sealed partial class Transform
{
    private Transform? _parent;
    private List<Transform> _children = [];

    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    /// <summary>The top of this transform's hierarchy.</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent is not null)
            {
                t = t._parent;
            }

            return t;
        }
    }

    public int ChildCount => _children.Count;

    /// <summary>
    /// Hands out the live list, so reparenting a child while enumerating makes the enumerator
    /// throw; copy it first.
    /// </summary>
    public IEnumerable<Transform> Children => _children;

    internal List<Transform> ChildList => _children;

    public int SiblingIndex
    {
        get
        {
            if (_parent is not null)
            {
                return _parent._children.IndexOf(this);
            }

            // A template is not looked up in the scene's roots and reports 0; the setter likewise
            // ignores it.
            return GameObject.IsTemplate ? 0 : GameObject.World.Scene.RootIndex(GameObject);
        }
        set
        {
            if (_parent is null)
            {
                if (!GameObject.IsTemplate)
                {
                    GameObject.World.Scene.MoveRoot(GameObject, value);
                }

                return;
            }

            var list = _parent._children;
            list.Remove(this);
            // The clamp sees the count after the removal: with three siblings, a value of 9
            // becomes 2, which is the end of the remaining two.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public Transform GetChild(int index)
    {
        // The cast turns a negative index into a huge one, so a single comparison rejects both -1
        // and an index equal to the count.
        if ((uint)index >= (uint)_children.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{Name} has {_children.Count} children.");
        }

        return _children[index];
    }

    /// <summary>
    /// The walk starts at this transform, so it counts as a child of itself; SetParent relies on
    /// that to refuse a transform as its own parent.
    /// </summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Finds a descendant by a path of child names separated by '/' ("a/b").</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        // Empty parts are dropped, so "a//b" equals "a/b" and an empty path returns this
        // transform. The first child with a matching name is taken without backtracking: if only
        // the second of two children named "a" holds "b", "a/b" gives null.
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: to the top of the scene).
    /// With <paramref name="worldPositionStays"/> the world placement is kept and the local values
    /// change; without it the local values are kept and the object moves with its new parent.
    /// A destroyed parent takes no child: the object stays where it is and is destroyed at the end
    /// of the frame, as it would have been had it been under that parent when it went.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent)
        {
            return;
        }

        if (parent is not null && parent.GameObject.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        // A cycle would make the upward loops in Root and IsChildOf run forever.
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"Cannot put {Name} under its own descendant {parent.Name}.");
        }

        var worldPosition = Vector3.Zero;
        var worldRotation = Quaternion.Identity;
        var worldScale = Vector3.One;
        // World values are computed through _parent, so they must be read before the links change.
        if (worldPositionStays)
        {
            worldPosition = Position;
            worldRotation = Rotation;
            worldScale = LossyScale;
        }

        var owner = GameObject;
        if (_parent is null)
        {
            owner.LeaveRoot();
        }
        else
        {
            _parent._children.Remove(this);
        }

        _parent = parent;
        if (parent is null)
        {
            owner.BecomeRoot();
        }
        else
        {
            parent._children.Add(this);
        }

        // MarkDirty returns early on a transform that is already dirty; clearing the flag makes it
        // run and reach the children.
        _worldDirty = false;
        MarkDirty();

        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Undoes the parent's scale per axis: world scale 2 under a parent scale of 4 gives
            // local 0.5, while a parent scale of 0 leaves 2 as it is.
            _localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
            _localRotation = parent is null ? worldRotation : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRotation);
            _localPosition = parent is null ? worldPosition : parent.InverseTransformPoint(worldPosition);
            MarkDirty();
        }

        owner.RefreshActivation();
    }

    /// <summary>
    /// The child must not be in another parent's list, since its former link is overwritten, not
    /// removed.
    /// </summary>
    internal void AddClonedChild(Transform child)
    {
        child._parent = this;
        _children.Add(child);
        child._worldDirty = false;
        child.MarkDirty();
    }

    internal void CopyLocalFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        _worldDirty = false;
        MarkDirty();
    }

    private static float SafeDivide(float value, float by) => by == 0f ? value : value / by;
}
