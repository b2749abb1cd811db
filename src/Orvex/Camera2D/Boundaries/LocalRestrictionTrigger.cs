using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>Puts a one-sided wall for the view at its own position.</summary>
public class LocalRestrictionTrigger : Behaviour
{
    [Authored] private LocalRestrictions? _localRestrictions;
    [Authored] private float _size = 10f;
    [Authored] private float _backWidth;

    [Authored] public LocalRestrictionDirection Direction { get; private set; }

    public void SetLocalRestriction(LocalRestrictions? restrictions) => _localRestrictions = restrictions;

    public virtual Vector2 GetCenterPosition() => Transform.Position;

    protected override void OnValidate() => (_size, _backWidth) = (MathF.Max(_size, 0f), MathF.Max(_backWidth, 0f));

    protected override void OnStart() => _localRestrictions.OrNull()
        ?.AddLocalRestrictionData(new LocalRestrictionData(Direction, GetCenterPosition(), _size, _backWidth));

    protected override void OnDrawGizmos()
    {
        var isUpright = Direction is LocalRestrictionDirection.Left or LocalRestrictionDirection.Right;
        var half = (isUpright ? Vector2.Up : Vector2.Right) * (_size / 2f);
        Gizmos.Color = CameraGuideColors.Limit;
        Gizmos.DrawLine(GetCenterPosition() - half, GetCenterPosition() + half);
    }
}
