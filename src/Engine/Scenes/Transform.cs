namespace Engine.Scenes;

/// <summary>An object's position, rotation and signed scale, relative to its parent and in the world.</summary>
public sealed partial class Transform : Component
{
    private Vector3 _localPosition;
    private Rotation _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Affine _localToWorld;
    private bool _isStale = true;
    private ITransformWatcher[] _watchers = [];

    internal Transform(SceneObject owner) => AttachTo(owner, this);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkStale();
        }
    }

    public Rotation LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Origin;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>A mirrored ancestor turns its children the other way, and this says how they end up facing.</summary>
    public Rotation Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation.Mirrored(Parent.Scale);
        set => LocalRotation = Parent is null ? value : (Parent.Rotation.Inverse * value).Mirrored(Parent.Scale);
    }

    /// <summary>The product of all scales from the root down, which ignores any shear.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Vector3.Scale(Parent.Scale, _localScale);

    /// <summary>Degrees about z in the world, in [0, 360).</summary>
    public float Angle
    {
        get => Rotation.Angle;
        set => Rotation = Rotation.FromAngle(value);
    }

    /// <summary>Degrees about z relative to the parent, in [0, 360).</summary>
    public float LocalAngle
    {
        get => _localRotation.Angle;
        set => LocalRotation = Rotation.FromAngle(value);
    }

    /// <summary>The local x axis in the world, by rotation alone. Setting it turns the object about z.</summary>
    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Angle = value.XY.Heading;
    }

    /// <summary>The local y axis in the world, by rotation alone. Setting it turns the object about z.</summary>
    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Angle = Vector2.SignedAngle(Vector2.Up, value);
    }

    public ref readonly Affine LocalToWorld
    {
        get
        {
            if (_isStale)
                Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>Moves the object along the world's axes.</summary>
    public void Translate(Vector3 offset) => Position += offset;

    /// <summary>Turns the object about its own z axis.</summary>
    public void Rotate(float degrees) => LocalRotation *= Rotation.FromAngle(degrees);

    public Vector3 TransformPoint(Vector3 localPoint) => LocalToWorld.Point(localPoint);

    /// <summary>A world point in this transform's space. An axis of scale 0 gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent is null ? point : Parent.InverseTransformPoint(point);
        return Unscale(_localRotation.Inverse * (inParent - _localPosition), _localScale);
    }

    public void Watch(ITransformWatcher watcher) => _watchers = [.. _watchers, watcher];

    public void Unwatch(ITransformWatcher watcher) => _watchers = Array.FindAll(_watchers, other => other != watcher);

    private static Vector3 Unscale(Vector3 v, Vector3 scale) => new(
        scale.X == 0f ? 0f : v.X / scale.X, scale.Y == 0f ? 0f : v.Y / scale.Y, scale.Z == 0f ? 0f : v.Z / scale.Z);

    private void Recompute()
    {
        var local = Affine.From(_localPosition, _localRotation, _localScale);
        _localToWorld = Parent is null ? local : Parent.LocalToWorld * local;
        _isStale = false;
    }

    // Everything below a stale transform is stale too, so there is nothing more to tell.
    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var watcher in _watchers)
            watcher.OnTransformChanged();
        foreach (var child in Children)
            child.MarkStale();
    }
}
