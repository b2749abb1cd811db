using Orvex.Controller2D;

/// <summary>Talking, resting or using something, until its owner or the animation says that it is over.</summary>
public sealed class PlayerInteractState(Player player) : PlayerGroundedState(player, animNameFallback)
{
    public const string animEventName = "interaction_Off";

    private const string animNameFallback = "idle";

    private float? lookToDirection;
    private bool isInteractionOver;

    /// <summary>A door may have set the player down in another door's area before this state is left.</summary>
    private InteractionArea? performedArea;

    /// <summary>Ends the interaction after the named animation, or at once without one.</summary>
    public void FinishInteraction(string? finishAnimation)
    {
        if (string.IsNullOrEmpty(finishAnimation))
            isInteractionOver = true;
        else if (finishAnimation != AnimBoolName)
            SwapAnimation(finishAnimation);
    }

    public override void EnterState()
    {
        var area = performedArea = interactionData.InteractionArea;
        AnimBoolName = area?.PlayerAnimBoolName is { Length: > 0 } name ? name : animNameFallback;
        base.EnterState();
        area?.PerformInteraction(player);
        ProtectUntilExit();
        lookToDirection = area?.GetLookAtDirection(Position);
        player.SetMovementParameters(0f, interactionData.AccelerationWhenInteract);
        TurnTo(lookToDirection ?? 0f);
        SetForceUsageUntilExit(ExternalForceUsage.None);

        // With nothing to use, nothing would ever end the interaction.
        isInteractionOver |= area is null;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        TurnTo(lookToDirection ?? 0f);
        SmoothHorizontalVelocity();
        MoveController();
        if (isInteractionOver)
            ChangeToLanding();
    }

    public override void ExitState()
    {
        base.ExitState();
        isInteractionOver = false;
        performedArea.OrNull()?.FinishInteraction();
        performedArea = null;
    }

    public override void AnimationStringEvent(string eventName) => isInteractionOver |= eventName == animEventName;
}
