using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// The space in which agents find their way while this is enabled: the walkable area less the ground of its scene.
/// Unless it has been baked before, it bakes itself when it starts or is first asked.
/// </summary>
public sealed class NavSurface : Behaviour
{
    private BakedGround? _baked;
    private PathFinder? _finder;
    private int _carvingVersion;

    /// <summary>
    /// Solid colliders on these layers are in the way, unless they have a body or carry an obstacle of their own, which
    /// carves them out where they are rather than where they began.
    /// </summary>
    [Authored] public LayerMask GroundLayers { get; set; }

    /// <summary>How far paths keep from the ground and from obstacles.</summary>
    [Authored] public float AgentRadius { get; set; } = 0.4f;

    internal PathFinder Finder
    {
        get
        {
            var world = NavWorld.Current;
            if (_finder is not null && _carvingVersion == world.CarvingVersion)
                return _finder;

            if (_baked is null)
                Bake([]);
            var carved = world.CarvedRegion();
            _finder = carved.Outlines.Count == 0
                ? _baked!.Uncarved
                : new PathFinder(new FreeSpace(_baked!.Region.Without(carved).Grown(-AgentRadius)));
            _carvingVersion = world.CarvingVersion;
            return _finder;
        }
    }

    /// <summary>Takes the ground as it is now. Without patches, the box round the ground is walkable.</summary>
    public void Bake(IReadOnlyCollection<NavPatch> walkable)
    {
        List<Vector2[]> patches = [.. walkable.SelectMany(patch => patch.Footprints).Select(footprint => footprint.ToArray())];
        var ground = GroundPolygons();
        var key = new GroundKey(AgentRadius, patches, ground);
        (_baked, _finder) = (NavWorld.Current.Grounds.Baked(key, AgentRadius, () => BakeAnew(patches, ground)), null);
    }

    protected override void OnEnable() => NavWorld.Current.Surfaces.Add(this);

    protected override void OnDisable() => NavWorld.Current.Surfaces.Remove(this);

    /// <summary>Begins the bake; the first search waits for it, if it is not done by then.</summary>
    protected override void OnStart()
    {
        if (_baked is null)
            Bake([]);
    }

    private static Region BakeAnew(List<Vector2[]> walkable, List<Vector2[]> groundPolygons)
    {
        var ground = Region.Covering(groundPolygons);
        if (walkable.Count > 0)
            return Region.Covering(walkable).Without(ground);

        var box = Aabb.Around([.. ground.Outlines.SelectMany(outline => outline)]);
        return box.IsEmpty ? Region.Empty : Region.Covering([Region.PolygonOf(Shape.Box(box))]).Without(ground);
    }

    private bool IsGround(Collider collider) =>
        collider is { IsInWorld: true, IsTrigger: false, Body: null }
        && GroundLayers.Contains(collider.SceneObject.Layer)
        && collider.SceneObject.Scene == SceneObject.Scene
        && collider.GetComponentInChildren<NavObstacle>(includeInactive: true) is null;

    /// <summary>
    /// Walks the surface's own scene alone: while a room is coming in, the room being left and the objects kept across
    /// loads are there as well, and none of them are its ground.
    /// </summary>
    private List<Vector2[]> GroundPolygons()
    {
        using var colliders = ScratchList<Collider>.Rent();
        foreach (var root in SceneObject.Scene.RootObjects)
        {
            if (root.IsActive)
                root.CollectBelow(colliders.Items, includeInactive: false);
        }

        var polygons = new List<Vector2[]>();
        foreach (var collider in colliders.Items)
        {
            if (!IsGround(collider))
                continue;

            foreach (var piece in collider.Pieces)
            {
                if (piece.Shape.Kind != ShapeKind.Rim)
                    polygons.Add(PolygonOf(piece.InWorld));
            }
        }

        return polygons;
    }

    // A line has no area to take away, so it gets a little.
    private static Vector2[] PolygonOf(Shape shape)
    {
        if (shape is not { Kind: ShapeKind.Line, Corners: [var start, var end] })
            return [.. Region.PolygonOf(shape)];

        var side = Planar.Normal(end - start) * PhysicsWorld.ContactOffset;
        return [start + side, end + side, end - side, start - side];
    }
}
