using Engine.Physics;

namespace Orvex.EditorUtilities;

/// <summary>A gizmo that can take its shape from the box or circle collider on its object.</summary>
public abstract class ColliderSuportedGizmos : SolidGizmos
{
    public enum GizmoBoundsUsage
    {
        UseCustomShape = 0,
        UseExistedCollider = 1,
    }

    [Authored] public GizmoBoundsUsage BoundsUsage { get; set; }

    public override Vector2 Offset => !UsesCollider ? base.Offset
        : GetComponent<Collider>() is (BoxCollider or CircleCollider) and var collider
            ? collider.Bounds.Center - Transform.Position
            : Vector2.Zero;

    protected bool UsesCollider => BoundsUsage == GizmoBoundsUsage.UseExistedCollider;

    /// <summary>Follows the object's collider from now on, if that has the gizmo's shape.</summary>
    public void Reset()
    {
        if (HasShapeOf(GetComponent<Collider>()))
            BoundsUsage = GizmoBoundsUsage.UseExistedCollider;
    }

    protected abstract bool HasShapeOf(Collider? collider);
}
