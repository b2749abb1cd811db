/// <summary>Stepping to the spot from which something is used.</summary>
public sealed class PlayerMoveToInteractionPointState(Player player) : PlayerWalkToTargetState(player)
{
    /// <summary>
    /// What the press was for. On the way the player may brush another area and leave it, which takes that area, and
    /// with it this one, out of the player's reach.
    /// </summary>
    private InteractionArea? walkedTo;

    public override void EnterState()
    {
        base.EnterState();
        walkedTo = interactionData.InteractionArea;
        StartWalkTo(walkedTo?.GetInteractionPoint(Position) ?? Position.X);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Walk())
            ChangeToInteract();
    }

    public override void ExitState()
    {
        base.ExitState();
        walkedTo = null;
    }

    private void ChangeToInteract()
    {
        if (walkedTo.OrNull() is not { IsActiveAndEnabled: true } area)
        {
            ChangeToLanding();
            return;
        }

        player.SetInteractionAreaData(area);
        ChangeTo(player.InteractState);
    }
}
