using Engine.Physics;

// What an enemy knows of the player and of its room. Without a player every distance is the largest there is.
public partial class Enemy
{
    private static readonly LayerMask AnyGround = LayerMask.Of(Layers.Ground, Layers.OneWayGround);

    /// <summary>How far beyond its front edge the enemy looks for the end of the room.</summary>
    [Authored] private float roomCheckingPointOffset = 1.5f;

    private float roomCheckingDistance;

    // One player for all enemies: with a crowd on screen, each asking for the player on its own would search the
    // scene many times a frame while the player is gone.
    private static Transform? _playerTransform;
    private static int lastPlayerCheckFrame = -1;
    private static bool isPlayerObjectExists;

    public Transform? PlayerTransform => IsPlayerObjectExists ? _playerTransform : null;

    /// <summary>Looked up at most once a frame, for all enemies together.</summary>
    public bool IsPlayerObjectExists
    {
        get
        {
            if (lastPlayerCheckFrame == Time.Frame)
                return isPlayerObjectExists;

            lastPlayerCheckFrame = Time.Frame;
            if (!_playerTransform.Exists())
                _playerTransform = Find.WithTag(Tags.Player)?.Transform;
            return isPlayerObjectExists = _playerTransform.Exists();
        }
    }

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
