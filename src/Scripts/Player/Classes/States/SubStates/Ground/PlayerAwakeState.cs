/// <summary>Waking up at the start of a new game.</summary>
public sealed class PlayerAwakeState(Player player) : PlayerGroundedState(player, "awake")
{
    public const string animEventName = "awake";

    private bool _animationEnded;

    public override void EnterState()
    {
        base.EnterState();
        player.SetMovementParameters(0f, 0f);
        Velocity = Vector3.Zero;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Cleared again just before the move, so that no sideways speed from the base update
        // carries the player; Y is left as it is.
        Velocity.X = 0f;
        MoveController();
        if (_animationEnded)
            ChangeToLanding();
    }

    /// <summary>
    /// Or-ing keeps the flag set when other animation events follow the awaited one.
    /// </summary>
    public override void AnimationStringEvent(string eventName) => _animationEnded |= eventName == animEventName;
}
