using Engine.Physics;

/// <summary>
/// Takes the controls from a player who enters it, and runs them one way once they are on the ground.
/// </summary>
public sealed class OverridenMovementTrigger : Behaviour
{
    [Authored] private OverrideDirection overrideDirection;
    [Authored] private bool useCurrentInputOnEnter = true;
    [Authored] private bool disableOverrideOnExit;

    private Player? player;

    public enum OverrideDirection
    {
        Right,
        Left,
    }

    public int GetOverridenDirection() => overrideDirection == OverrideDirection.Left ? -1 : 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        player = other.GetComponentInParent<Player>();
        player.OrNull()?.InputHandler.DeactivateControls(resetCurrentValues: !useCurrentInputOnEnter);
        OnTriggerStay(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.PlayerTrigger))
            player.OrNull()?.SwitchToOverridenMoveStateAsync(GetOverridenDirection());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        if (disableOverrideOnExit)
            player.OrNull()?.FinishOverridenMoveState();
        ReleasePlayer();
    }

    protected override void OnDisable() => ReleasePlayer();

    // The run gives the controls back when it ends, but for a player who flew through it never began.
    private void ReleasePlayer()
    {
        if (player.Exists() && player.CurrentState != player.OverridenMoveState)
            player.InputHandler.ActivateControls();
        player = null;
    }
}
