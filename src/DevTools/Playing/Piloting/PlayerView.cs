using Orvex.Controller2D;

namespace DevTools.Playing.Piloting;

/// <summary>
/// The player as someone at the screen sees them. Places are counted from the room's lower left corner.
/// </summary>
public sealed class PlayerView(Player player)
{
    public static PlayerView? Current =>
        Find.WithTag(Tags.Player)?.GetComponent<Player>() is { } player ? new(player) : null;

    /// <summary>Every value that <see cref="State"/> can have.</summary>
    public static IReadOnlyList<string> States { get; } =
    [
        .. typeof(PlayerState).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PlayerState)) && !type.IsAbstract)
            .Select(NameOf),
    ];

    public static Vector2 RoomOrigin => RoomLookup.Current?.Transform.Position ?? Vector3.Zero;

    public Player Player => player;

    public Controller2D Body => player.Controller;

    public Vector2 HalfSize => Body.LosslessBoundsSize * 0.5f;

    public Vector2 Feet => player.Transform.Position.XY + Vector2.Down * HalfSize.Y - RoomOrigin;

    /// <summary>The state's class without "Player" and "State": Idle, WallSlide, HurtSwim.</summary>
    public string? State => player.CurrentState is { } state ? NameOf(state.GetType()) : null;

    public bool IsGrounded => Body.CollisionInfo.Below && player.CurrentState is PlayerGroundedState;

    public bool IsOnRope => player.CurrentState is PlayerClimbState;

    public bool IsOnWall => player.CurrentState is PlayerWallStickState or PlayerWallSlideState;

    public bool IsInWater => player.CurrentState is PlayerInWaterStates;

    /// <summary>Whether the stick moves the player, rather than a menu, a blow or the story.</summary>
    public bool HasControl =>
        player.IsStateMachineActive && player.InputHandler.AreControlsActive && Time.Scale > 0f
        && player.CurrentState is PlayerIdleState or PlayerMoveState or PlayerInAirState
            or (PlayerInWaterStates and not PlayerHurtInWaterState);

    public static string NameOf(Type state) => state.Name[nameof(Player).Length..].Replace("State", "");
}
