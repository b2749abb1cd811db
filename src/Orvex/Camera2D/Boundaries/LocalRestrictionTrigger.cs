using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>Puts a one-sided wall for the view at its own position.</summary>
public class LocalRestrictionTrigger : Behaviour
{
    [Authored] private LocalRestrictions? localRestrictions;
    [Authored] private float _size = 10f;
    [Authored] private float backWidth;

    [Authored] public LocalRestrictionDirection Direction { get; private set; }

    public void SetLocalRestriction(LocalRestrictions? restrictions) => localRestrictions = restrictions;

    public virtual Vector2 GetCenterPosition() => Transform.Position;

    protected override void OnValidate() => (_size, backWidth) = (MathF.Max(_size, 0f), MathF.Max(backWidth, 0f));

    protected override void OnStart() => localRestrictions.OrNull()
        ?.AddLocalRestrictionData(new LocalRestrictionData(Direction, GetCenterPosition(), _size, backWidth));

    protected override void OnDrawGizmos()
    {
        var isUpright = Direction is LocalRestrictionDirection.Left or LocalRestrictionDirection.Right;
        var half = (isUpright ? Vector2.Up : Vector2.Right) * (_size / 2f);
        Gizmos.Color = CameraGuideColors.Limit;
        Gizmos.DrawLine(GetCenterPosition() - half, GetCenterPosition() + half);
    }
}
