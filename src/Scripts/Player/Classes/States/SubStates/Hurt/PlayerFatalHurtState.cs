/*
 * Takes the player out of play after a hazard and sets them down at the respawn point. EnterState
 * turns the main trigger off, and UpdateState lets the player slow down until RespawnDuration has
 * passed. It then places the player, changes to idle and raises PlayerRespawnedEvent. ExitState
 * turns the trigger back on, whichever way the state is left.
 */
using Engine.Physics;

/// <summary>Caught by a hazard: untouchable while the screen fades, then back at the respawn point.</summary>
public sealed class PlayerFatalHurtState(Player player) : PlayerBaseSuperState(player, "hurt")
{
    private const float GroundSearchRange = 5f;

    private static readonly LayerMask AnyGround = LayerMask.Of(Layers.Ground, Layers.OneWayGround);

    public bool IsStateOver => TimeInState >= player.DataContainer.FatalDamageData.RespawnDuration;

    public override void EnterState()
    {
        base.EnterState();
        ProtectUntilExit();
        player.MainTrigger.Enabled = false;
        player.SetMovingSpeed(0f);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        SmoothHorizontalVelocity();
        MoveAndStopAtObstacles();
        if (!IsStateOver)
            return;

        // Without a finder or a point the player stays in place, but still goes to idle and the
        // event is still raised.
        if (player.GetComponent<RespawnPointFinder>()?.ActualRespawnPoint is { } point)
            Position = GetRespawnPosition(point.Position);
        ChangeTo(player.IdleState);
        EventMessenger.Instance.Raise(new PlayerRespawnedEvent());
    }

    public override void ExitState()
    {
        base.ExitState();
        Velocity.Y = 0f;
        player.MainTrigger.Enabled = true;

        // A script has taken over early, and the screen would stay black for it.
        if (!IsStateOver)
            EventMessenger.Instance.Raise(new PlayerRespawnedEvent());
    }

    /// <summary>
    /// Position is the middle of the body, so a hit at height 2 with a half height of 1 gives 3.
    /// With no ground within 5 units below, the point itself is used.
    /// </summary>
    private Vector2 GetRespawnPosition(Vector2 point) =>
        Cast.Ray(point, Vector2.Down, GroundSearchRange, AnyGround) is { IsHit: true } ground
            ? ground.Point + Vector2.Up * HalfSize.Y
            : point;
}
