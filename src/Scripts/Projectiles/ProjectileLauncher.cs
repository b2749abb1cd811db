using Orvex.Projectile;

/// <summary>The base of what fires projectiles: which, from where and in what direction.</summary>
public abstract class ProjectileLauncher : Behaviour
{
    [Authored] protected Template? projectileTemplate;
    [Authored] protected Transform shootingPoint = null!;

    [Authored] private Vector2 shootingDirection = Vector2.Right;
    [Authored] private DirectionSpace directionSpace = DirectionSpace.Local;
    [Authored] private Transform? directionTarget;
    [Authored] private bool useAngleClamp;
    [Authored] private float clampingAngle;

    /// <summary>Degrees by which a shot is lowered, to whichever side it goes.</summary>
    [Authored] private float shootingAngleOffset;

    [Authored] private bool usePlayerAsTarget;

    private Transform? _player;

    public enum DirectionSpace
    {
        World,

        /// <summary>Turned with the shooting point.</summary>
        Local,

        /// <summary>Towards the target.</summary>
        Manual,
    }

    public enum MotionSpace
    {
        World,
        Local,
    }

    /// <summary>Follows the shooting point's rotation, but not a mirroring by its scale.</summary>
    public Vector3 GetLauncherRawFacingDirection() => shootingPoint.Rotation * (Vector3)shootingDirection;

    protected virtual Vector3 GetMainInitDirection() => directionSpace switch
    {
        DirectionSpace.World => Offset(shootingDirection, clockwise: shootingDirection.X > 0f),
        DirectionSpace.Local => GetLocalDirection(),
        DirectionSpace.Manual => GetTargetDirection(),
        _ => Vector3.Zero,
    };

    protected bool IsProjectileTemplateValid<T>()
        where T : Projectile =>
        projectileTemplate?.Root.GetComponent<T>() is not null;

    /// <summary>The player, if this launcher is set to aim at them, or else the given target.</summary>
    protected Transform? ChooseTarget(Transform? authoredTarget) => usePlayerAsTarget
        ? _player = _player.OrNull() ?? Find.WithTag(Tags.Player)?.Transform
        : authoredTarget.OrNull();

    private Vector3 Offset(Vector3 direction, bool clockwise) =>
        (Rotation.FromAngle(clockwise ? -shootingAngleOffset : shootingAngleOffset) * direction).Normalized;

    private Vector3 GetLocalDirection()
    {
        var facing = GetLauncherRawFacingDirection();
        return Offset(facing, clockwise: facing.X > 0f && shootingDirection.X >= 0f);
    }

    private Vector3 GetTargetDirection()
    {
        var direction = ChooseTarget(directionTarget) is { } target
            ? (target.Position - shootingPoint.Position).Normalized
            : Vector3.Zero;
        if (!useAngleClamp)
            return direction;

        var axis = GetLocalDirection();
        if (Vector2.Angle(direction, axis) <= clampingAngle)
            return direction;

        return Rotation.FromAngle(Vector2.Cross(direction, axis) >= 0f ? -clampingAngle : clampingAngle) * axis;
    }
}
