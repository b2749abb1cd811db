using Engine.Physics;

// What an enemy knows of the player and of its room. Without a player every distance is the largest there is.
public partial class Enemy
{
    private static readonly LayerMask AnyGround = LayerMask.Of(Layers.Ground, Layers.OneWayGround);

    /// <summary>How far beyond its front edge the enemy looks for the end of the room.</summary>
    [Authored] private float roomCheckingPointOffset = 1.5f;

    private float roomCheckingDistance;

    public Transform? PlayerTransform => field.Exists() ? field : field = Find.WithTag(Tags.Player)?.Transform;

    public bool IsPlayerObjectExists => PlayerTransform is not null;

    public bool IsFacingToPlayer => IsFacingToObject(PlayerTransform);

    public bool IsSeeingPlayer =>
        PlayerTransform is { } player && !Cast.Line(Transform.Position, player.Position, AnyGround).IsHit;

    public float HorizontalDistanceToPlayer => MathF.Abs(HorizontalDistanceToPlayerRaw);

    public float VerticalDistanceToPlayer => MathF.Abs(VerticalDistanceToPlayerRaw);

    /// <summary>Positive while the enemy is to the right of the player.</summary>
    public float HorizontalDistanceToPlayerRaw => -WayToPlayer?.X ?? float.MaxValue;

    /// <summary>Positive while the enemy is above the player.</summary>
    public float VerticalDistanceToPlayerRaw => -WayToPlayer?.Y ?? float.MaxValue;

    public float DistanceToPlayer => WayToPlayer?.Length ?? float.MaxValue;

    public Vector2 DirectionToPlayer => WayToPlayer?.Normalized ?? Vector3.Zero;

    /// <summary>-1, 0 or 1; the present facing without a player.</summary>
    public int FacingDirectionToPlayer => WayToPlayer is { } way ? Scalar.Sign(way.X) : FacingDirection;

    public Vector2 FacingDirectionVectorToPlayer => new(FacingDirectionToPlayer, 0f);

    /// <summary>The room of the enemy's own scene, which during a room change need not be the active one.</summary>
    public Room? ExistingRoom =>
        field ??= MultiSceneWorkflow.FindObjectWithTag(Tags.Room, SceneObject.Scene)?.GetComponent<Room>();

    /// <summary>Whether the point just ahead of the enemy still lies in the room.</summary>
    public bool IsBoundsInRoomBoundary => IsInRoomBoundary(Vector3.Right * (roomCheckingDistance * FacingDirection));

    private Vector3? WayToPlayer => PlayerTransform is { } player ? player.Position - Transform.Position : null;

    public bool IsInRoomBoundary(Vector3 offset = default) =>
        ExistingRoom?.IsPointInRoomBoundary(Transform.Position + offset) == true;

    /// <summary>Turns to the player, unless they stand exactly above or below.</summary>
    public void FacePlayer() => FlipHorizontal(FacingDirectionToPlayer, useDesiredDirectionAsFacingDirection: true);
}
