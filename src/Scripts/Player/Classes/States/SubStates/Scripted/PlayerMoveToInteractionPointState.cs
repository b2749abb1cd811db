/// <summary>Stepping to the spot from which something is used.</summary>
public sealed class PlayerMoveToInteractionPointState(Player player) : PlayerWalkToTargetState(player)
{
    public override void EnterState()
    {
        base.EnterState();
        StartWalkTo(interactionData.InteractionArea?.GetInteractionPoint(Position) ?? Position.X);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Walk())
            ChangeToInteract();
    }

    private void ChangeToInteract() => ChangeTo(player.InteractState);
}
