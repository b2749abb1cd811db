/// <summary>Recovering from a long fall, for as long as the animation says.</summary>
public sealed class PlayerHardLandingState(Player player) : PlayerGroundedState(player, "hardLand")
{
    public const string animEventName = "hardLanding_Off";

    private bool processUpdate;

    public override void EnterState()
    {
        base.EnterState();
        // The same state object serves every hard landing, so a flag left from the last one would
        // end this recovery at once.
        processUpdate = false;
        SetGroundSpeed(0f);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        SmoothHorizontalVelocity();
        // Not held back by processUpdate: a block can be gripped before the animation event
        // arrives, while landing and falling have to wait for it.
        ChangeToMoveObject();
        if (processUpdate)
        {
            ChangeToFallFromOneWayPlatform();
            ChangeToLanding();
        }

        MoveController();
        if (processUpdate)
            ChangeToFreeFall();
    }

    public override void AnimationStringEvent(string eventName) => processUpdate |= eventName == animEventName;
}
