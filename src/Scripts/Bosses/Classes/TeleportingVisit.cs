using Orvex.Controller2D;

/// <summary>
/// The teleport in front of a boss state: whether a visit begins elsewhere, the trip there, and the gravity that the
/// state changes for its stay.
/// </summary>
public sealed class TeleportingVisit(Enemy boss, ActorStateMachine stateMachine, Action teleportEnded)
{
    private readonly BossTeleportation _teleportation = new(boss, stateMachine, teleportEnded);
    private readonly Controller2D _controller = boss.Controller;
    private bool? _isStateTeleportable;
    private bool? _defaultGravityState;

    /// <summary>The boss is on its way, and the state waits.</summary>
    public bool IsTeleporting => _isStateTeleportable == true && !_teleportation.IsTeleportationEnded;

    /// <summary>
    /// Decides once a visit whether it begins elsewhere: after another state that is not listed, or always without a
    /// list. Then sets off, unless no point is found. True once the state may begin, where the boss now is.
    /// </summary>
    public bool Arrive(EnemyState[]? excludedStates, Func<Vector3?> findPoint)
    {
        _isStateTeleportable ??= excludedStates is null || _teleportation.IsStateTeleportable(excludedStates);
        if (!IsTeleporting)
            return true;

        if (findPoint() is { } target)
            _teleportation.Start(target);
        else
            _isStateTeleportable = false;
        return !IsTeleporting;
    }

    /// <summary>Ends the visit, and shows a boss that was still on its way.</summary>
    public void Exit()
    {
        if (_isStateTeleportable is null)
            return;

        _isStateTeleportable = null;
        _teleportation.Stop();
    }

    /// <summary>What most states do on arrival: stand still, facing the player.</summary>
    public void FacePlayerAndStop()
    {
        boss.ResetSmoothDampData();
        boss.SetMovingDirection(boss.DirectionToPlayer);
        boss.FacePlayer();
        _controller.Velocity = _controller.Velocity with { X = 0f, Y = 0f };
    }

    /// <summary>Stops a trip without ending the visit, as when the boss dies.</summary>
    public void Stop() => _teleportation.Stop();

    /// <summary>Sets gravity for the stay, keeping the boss's own to give back once.</summary>
    public void SetGravity(bool isOn)
    {
        _defaultGravityState ??= _controller.UseGravity;
        _controller.UseGravity = isOn;
    }

    // A visit that ends during its trip never took the boss's gravity, so there is nothing to give back; giving back
    // a value never taken would switch gravity off for good.
    public void RestoreGravity()
    {
        if (_defaultGravityState is { } gravity)
            _controller.UseGravity = gravity;
        _defaultGravityState = null;
    }
}
