using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// Carves its footprint out of every surface while it is enabled. Its object stands on the horizontal plane.
/// </summary>
public sealed class NavObstacle : Behaviour
{
    private float _restingSince;
    private Vector3 _restPosition;

    /// <summary>A round obstacle has the <see cref="Radius"/>, any other is a box of the <see cref="Size"/>.</summary>
    [Authored] public bool IsRound { get; set; }

    [Authored] public Vector3 Center { get; set; }

    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    [Authored] public float Radius { get; set; } = 0.5f;

    [Authored] public bool CarvesOnlyAtRest { get; set; }

    /// <summary>How far it must go to count as having moved.</summary>
    [Authored] public float MoveThreshold { get; set; }

    /// <summary>How long it must not have moved to count as resting.</summary>
    [Authored] public float TimeToRest { get; set; }

    /// <summary>What it carves, if anything.</summary>
    internal Footprint? Carving { get; private set; }

    protected override void OnEnable()
    {
        (_restPosition, _restingSince) = (Transform.Position, float.NegativeInfinity);
        NavWorld.Current.Obstacles.Add(this);
        Carve(hasMoved: false);
    }

    protected override void OnDisable()
    {
        NavWorld.Current.Obstacles.Remove(this);
        SetCarving(null);
    }

    protected internal override void OnLateFrame()
    {
        var hasMoved = Vector3.Distance(Transform.Position, _restPosition) > MoveThreshold;
        if (hasMoved)
            (_restPosition, _restingSince) = (Transform.Position, Time.Now);
        Carve(hasMoved);
    }

    private void Carve(bool hasMoved)
    {
        if (CarvesOnlyAtRest && (hasMoved || Time.Now - _restingSince < TimeToRest))
        {
            SetCarving(null);
            return;
        }

        ref readonly var placement = ref Transform.LocalToWorld;
        SetCarving(new Footprint(
            NavPlane.Flatten(_restPosition + placement.Vector(Center)),
            new Basis(NavPlane.Flatten(placement.AxisX), NavPlane.Flatten(placement.AxisZ)),
            IsRound ? null : NavPlane.Flatten(Size),
            Radius));
    }

    private void SetCarving(Footprint? footprint)
    {
        if (Carving == footprint)
            return;

        Carving = footprint;
        NavWorld.Current.CarvingVersion++;
    }

    internal readonly record struct Footprint(Vector2 Center, Basis Basis, Vector2? BoxSize, float Radius)
    {
        public IEnumerable<Vector2> Outline()
        {
            var shape = BoxSize is { } size ? Shape.Box(Vector2.Zero, size) : Shape.Circle(Vector2.Zero, Radius);
            return Region.PolygonOf(shape.Mapped(Basis).Moved(Center));
        }
    }
}
