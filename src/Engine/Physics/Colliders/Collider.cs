using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// A shape that queries can find and triggers can meet. It follows its object's position, rotation and signed scale,
/// and any change shows in the very next query.
/// </summary>
public abstract partial class Collider : Component, ITransformWatcher
{
    private readonly List<Piece> _pieces = [];
    private Basis _basis;
    private bool _isShaped;
    private bool _isPlaced;

    /// <summary>The composite that stands in for this collider while it is enabled.</summary>
    private CompositeCollider? _mergedInto;

    /// <summary>A trigger reports what enters it, and stops no dynamic body.</summary>
    [Authored] public bool IsTrigger { get; set; }

    /// <summary>Moves the shape within the object's own space.</summary>
    [Authored] public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>Hands the area to the nearest composite at or above this object. Takes effect on enabling.</summary>
    [Authored] public bool UsedByComposite { get; set; }

    /// <summary>The composite that this collider is a part of, if any.</summary>
    public CompositeCollider? Composite =>
        UsedByComposite && this is not (CompositeCollider or EdgeCollider)
            ? GetComponentInParent<CompositeCollider>(includeInactive: true)
            : null;

    /// <summary>The nearest body at or above this object.</summary>
    public Body? Body => GetComponentInParent<Body>(includeInactive: true);

    /// <summary>The upright box round the shape in the world, also while disabled and on a template.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Aabb.Empty;
            foreach (var piece in Pieces)
                box = box.Joined(piece.Bounds);
            return box.IsEmpty
                ? new Bounds(Transform.Position, Vector3.Zero)
                : new Bounds(new Vector3(box.Center.X, box.Center.Y, Transform.Position.Z), box.Size);
        }
    }

    /// <summary>Whether queries and triggers can find the collider.</summary>
    internal bool IsInWorld { get; private set; }

    internal ReadOnlySpan<Piece> Pieces
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(_pieces);
        }
    }

    public bool Contains(Vector2 point)
    {
        foreach (var piece in Pieces)
        {
            if (piece.Shape.Contains(point - piece.Origin))
                return true;
        }

        return false;
    }

    /// <summary>The point itself if it is inside, else the nearest point of the outline.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var (closest, least) = (point, float.PositiveInfinity);
        foreach (var piece in Pieces)
        {
            var local = point - piece.Origin;
            var step = piece.Shape.Nearest(local) - local;
            if (step.LengthSquared < least)
                (closest, least) = (point + step, step.LengthSquared);
        }

        return closest;
    }

    void ITransformWatcher.OnTransformChanged()
    {
        MarkMisplaced();
        if (_mergedInto is { } composite && composite.Transform != Transform)
            composite.NoticeMovedPart();
    }

    /// <summary>Brings the pieces, and their entries in the grid, up to date.</summary>
    internal void Refresh()
    {
        if (_isPlaced)
            return;

        BeforePlacing();
        ref readonly var placement = ref Transform.LocalToWorld;
        var basis = Basis.Of(placement);
        var needsMapping = !_isShaped || basis != _basis;
        if (!_isShaped)
            RebuildPieces();

        // Until it is created, a collider does not hear of moves and has to look every time.
        (_basis, _isPlaced) = (basis, IsCreated);
        var grid = IsInWorld ? PhysicsWorld.Current.Grid : null;
        foreach (var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (needsMapping)
                piece.Map(basis);
            (piece.Origin, piece.Depth, piece.Layer) = (placement.Origin, placement.Origin.Z, SceneObject.Layer);
            grid?.Update(piece);
        }
    }

    internal void MarkReshaped()
    {
        _isShaped = false;
        MarkMisplaced();
        _mergedInto?.MarkReshaped();
    }

    protected override void OnCreate()
    {
        Transform.Watch(this);
        SceneObject.LayerChanged += MarkMisplaced;
    }

    protected override void OnEnable()
    {
        _mergedInto = Composite;
        if (_mergedInto is not null)
        {
            _mergedInto.Add(this);
            return;
        }

        (IsInWorld, _isPlaced) = (true, false);
        PhysicsWorld.Current.RefreshLater(this);
    }

    protected override void OnDisable()
    {
        _mergedInto?.Remove(this);
        (_mergedInto, IsInWorld) = (null, false);
        var world = PhysicsWorld.Current;
        foreach (var piece in _pieces)
            world.Grid.Remove(piece);
        world.Contacts.EndAllOf(this);
    }

    protected override void OnDestroy()
    {
        Transform.Unwatch(this);
        SceneObject.LayerChanged -= MarkMisplaced;
    }

    /// <summary>Adds the shapes in the object's own space, before <see cref="Offset"/>.</summary>
    private protected abstract void AddShapes(List<Shape> shapes);

    /// <summary>Runs when the pieces are about to be brought up to date, before they are shaped.</summary>
    private protected virtual void BeforePlacing()
    {
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        MarkReshaped();
    }

    private protected void MarkMisplaced()
    {
        if (_isPlaced && IsInWorld)
            PhysicsWorld.Current.RefreshLater(this);
        _isPlaced = false;
    }

    private void RebuildPieces()
    {
        using var scratch = ScratchList<Shape>.Rent();
        var shapes = scratch.Items;
        AddShapes(shapes);
        _isShaped = true;

        while (_pieces.Count < shapes.Count)
            _pieces.Add(new Piece(this));
        while (_pieces.Count > shapes.Count)
        {
            if (IsInWorld)
                PhysicsWorld.Current.Grid.Remove(_pieces[^1]);
            _pieces.RemoveAt(_pieces.Count - 1);
        }

        for (var i = 0; i < shapes.Count; i++)
            _pieces[i].Local = shapes[i].Moved(Offset);
    }
}
