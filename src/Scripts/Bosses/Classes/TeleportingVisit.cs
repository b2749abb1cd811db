using Orvex.Controller2D;

/// <summary>
/// The teleport in front of a boss state: whether a visit begins elsewhere, the trip there, and the gravity that the
/// state changes for its stay. The state lets it go first on entry and exit, and waits while
/// <see cref="IsTeleporting"/>.
/// </summary>
public sealed class TeleportingVisit(Enemy boss, ActorStateMachine stateMachine, Action teleportEnded)
{
    private readonly BossTeleportation _teleportation = new(boss, stateMachine, teleportEnded);
    private readonly Controller2D _controller = boss.Controller;
    private bool? _isStateTeleportable;
    private bool? _defaultGravityState;

    /// <summary>The boss is on its way, and the state waits.</summary>
    public bool IsTeleporting => _isStateTeleportable == true && !_teleportation.IsTeleportationEnded;

    /// <summary>A visit whose state arrives as most do: standing still, facing the player, and entered again.</summary>
    public static TeleportingVisit FacingPlayer(Enemy boss, ActorStateMachine stateMachine, Action enterState) =>
        new(boss, stateMachine, () =>
        {
            boss.ResetSmoothDampData();
            boss.SetMovingDirection(boss.DirectionToPlayer);
            boss.FacePlayer();
            boss.Controller.Velocity = boss.Controller.Velocity with { X = 0f, Y = 0f };
            enterState();
        });

    /// <summary>
    /// Decides once a visit whether it begins elsewhere: after another state that is not listed, or always without a
    /// list. Then sets off, unless no point is found. True once the state may begin, where the boss now is; from then
    /// on the boss has <paramref name="gravity"/> for its stay, if one is given.
    /// </summary>
    public bool Arrive(EnemyState[]? excludedStates, Func<Vector3?> findPoint, bool? gravity = null)
    {
        _isStateTeleportable ??= excludedStates is null || _teleportation.IsStateTeleportable(excludedStates);
        if (IsTeleporting)
        {
            if (findPoint() is { } target)
                _teleportation.Start(target);
            else
                _isStateTeleportable = false;
        }

        if (IsTeleporting)
            return false;

        if (gravity is { } isOn)
            SetGravity(isOn);
        return true;
    }

    /// <summary>Ends the visit: shows a boss that was still on its way, and gives back its own gravity.</summary>
    public void Exit()
    {
        RestoreGravity();
        if (_isStateTeleportable is null)
            return;

        _isStateTeleportable = null;
        _teleportation.Stop();
    }

    /// <summary>Stops a trip without ending the visit, as when the boss dies.</summary>
    public void Stop() => _teleportation.Stop();

    private void SetGravity(bool isOn)
    {
        _defaultGravityState ??= _controller.UseGravity;
        _controller.UseGravity = isOn;
    }

    // A visit that ends during its trip never took the boss's gravity, so there is nothing to give back; giving back
    // a value never taken would switch gravity off for good.
    private void RestoreGravity()
    {
        if (_defaultGravityState is { } gravity)
            _controller.UseGravity = gravity;
        _defaultGravityState = null;
    }
}
