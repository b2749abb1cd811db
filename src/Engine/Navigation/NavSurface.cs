using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// The space in which agents find their way while this is enabled: the walkable area less the ground of its scene.
/// Unless it has been baked before, it bakes itself when it starts or is first asked.
/// </summary>
public sealed class NavSurface : Behaviour
{
    private Region? _baked;
    private PathFinder? _finder;
    private int _carvingVersion;

    /// <summary>Solid colliders on these layers are in the way, unless they have a body.</summary>
    [Authored] public LayerMask GroundLayers { get; set; }

    /// <summary>How far paths keep from the ground and from obstacles.</summary>
    [Authored] public float AgentRadius { get; set; } = 0.4f;

    internal PathFinder Finder
    {
        get
        {
            var world = NavWorld.Current;
            if (_finder is null || _carvingVersion != world.CarvingVersion)
            {
                var open = (_baked ??= Build([])).Without(world.CarvedRegion()).Grown(-AgentRadius);
                (_finder, _carvingVersion) = (new PathFinder(new FreeSpace(open)), world.CarvingVersion);
            }

            return _finder;
        }
    }

    /// <summary>Takes the ground as it is now. Without patches, the box round the ground is walkable.</summary>
    public void Bake(IReadOnlyCollection<NavPatch> walkable) => (_baked, _finder) = (Build(walkable), null);

    protected override void OnEnable() => NavWorld.Current.Surfaces.Add(this);

    protected override void OnDisable() => NavWorld.Current.Surfaces.Remove(this);

    // While the room is loading, the wait goes unnoticed.
    protected override void OnStart() => _ = Finder;

    private Region Build(IReadOnlyCollection<NavPatch> walkable)
    {
        var ground = Region.Covering(Find.All<Collider>().Where(IsGround).SelectMany(PolygonsOf));
        if (walkable.Count > 0)
            return Region.Covering(walkable.SelectMany(patch => patch.Footprints)).Without(ground);

        var box = Aabb.Around([.. ground.Outlines.SelectMany(outline => outline)]);
        return box.IsEmpty ? Region.Empty : Region.Covering([Region.PolygonOf(Shape.Box(box))]).Without(ground);
    }

    private bool IsGround(Collider collider) =>
        collider is { IsInWorld: true, IsTrigger: false, Body: null }
        && GroundLayers.Contains(collider.SceneObject.Layer)
        && collider.SceneObject.Scene == SceneObject.Scene;

    private static IEnumerable<IEnumerable<Vector2>> PolygonsOf(Collider collider) =>
        collider.Pieces.ToArray()
            .Where(piece => piece.Shape.Kind != ShapeKind.Rim)
            .Select(piece => PolygonOf(piece.InWorld));

    // A line has no area to take away, so it gets a little.
    private static IEnumerable<Vector2> PolygonOf(Shape shape)
    {
        if (shape is not { Kind: ShapeKind.Line, Corners: [var start, var end] })
            return Region.PolygonOf(shape);

        var side = Planar.Normal(end - start) * PhysicsWorld.ContactOffset;
        return [start + side, end + side, end - side, start - side];
    }
}
