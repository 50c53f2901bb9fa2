/*
 * Stores placement as local position, rotation and scale, and derives the world matrix and
 * rotation from them on demand. Local setters write a field and call MarkDirty, which spreads
 * staleness down the hierarchy. Reading LocalToWorld or Rotation calls Recompute, which pulls
 * fresh values from the parents upwards. World setters hold no state of their own: they convert
 * the value into the parent's space and pass it to the local setters.
 */
namespace Padlocks.Engine;

/// <summary>
/// Placement of a <see cref="GameObject"/>: local position, rotation and scale relative to its
/// parent, and the world placement they compose to. Every object has exactly one.
/// </summary>
public sealed partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    /// <summary>
    /// True while _localToWorld and _worldRotation are stale. A dirty transform has only dirty
    /// descendants, because recomputing a child first recomputes its parents; MarkDirty depends on
    /// this.
    /// </summary>
    private bool _worldDirty = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Engine.Rotation.ToEuler(_localRotation);
        set => LocalRotation = Engine.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            var m = LocalToWorld;
            // With row vectors the translation sits in the fourth row.
            return new Vector3(m.M41, m.M42, m.M43);
        }
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return _worldRotation;
        }
        // World rotation is parent times local, so the inverse of the parent goes on the left:
        // under a parent turned 90 degrees about Y, a world turn of 120 degrees is stored as 30.
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Engine.Rotation.ToEuler(Rotation);
        set => Rotation = Engine.Rotation.Euler(value);
    }

    /// <summary>The world scale, exact without skew; under rotated non-uniformly scaled parents an approximation.</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Engine.Rotation.LookRotation(value);
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>
    /// Row vectors apply the factors left to right: scale, rotate, then move. With scale 2, no
    /// rotation and position (5, 0, 0), the point (1, 0, 0) lands at (7, 0, 0).
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>The world matrix (row vectors: <c>Vector3.Transform(local, LocalToWorld)</c> gives the world point).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Recompute();
            return _localToWorld;
        }
    }

    /// <summary>
    /// A matrix without an inverse, such as one with a zero scale on an axis, yields identity, so
    /// InverseTransformPoint then returns its input unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Writes both fields before one MarkDirty instead of going through two setters.
    /// </summary>
    public void SetLocalPositionAndRotation(Vector3 localPosition, Quaternion localRotation)
    {
        _localPosition = localPosition;
        _localRotation = Quaternion.Normalize(localRotation);
        MarkDirty();
    }

    /// <summary>
    /// Assigns a new list rather than clearing the old one, so a list still referenced elsewhere
    /// keeps its children.
    /// </summary>
    internal override void ResetCloneState()
    {
        _parent = null;
        _children = [];
        _worldDirty = true;
    }

    private void MarkDirty()
    {
        // Everything below is already stale, so repeated writes between two reads don't walk the
        // hierarchy again.
        if (_worldDirty)
        {
            return;
        }

        _worldDirty = true;
        foreach (var child in _children)
        {
            child.MarkDirty();
        }
    }

    private void Recompute()
    {
        if (!_worldDirty)
        {
            return;
        }

        if (_parent is null)
        {
            _localToWorld = LocalMatrix;
            _worldRotation = _localRotation;
        }
        else
        {
            // Local comes first, then parent: a child at x 3 under a root at x 10 with scale 2
            // ends at 3 * 2 + 10 = 16.
            _localToWorld = LocalMatrix * _parent.LocalToWorld;
            _worldRotation = Quaternion.Normalize(_parent.Rotation * _localRotation);
        }

        _worldDirty = false;
    }
}
