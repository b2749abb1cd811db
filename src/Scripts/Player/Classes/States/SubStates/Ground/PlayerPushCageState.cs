/// <summary>One shove against the bars of a cage.</summary>
public sealed class PlayerPushCageState(Player player) : PlayerGroundedState(player, "pushCage")
{
    private const float _stateDuration = 0.3f;
    private const float _initSpeed = 1f;

    public bool IsStateOver => TimeInState >= _stateDuration;

    public override void EnterState()
    {
        base.EnterState();
        // Keeps the shove going the way the player faced on entry, until the state is left.
        HoldHorizontalDirectionUntilExit(Facing);
        SetGroundSpeed(_initSpeed);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        SmoothHorizontalVelocity();
        if (IsStateOver)
            ChangeToLanding();
        // The move sits between the two exits: landing is tried before it and falling after it,
        // and both wait until 0.3 seconds have passed.
        MoveController();
        if (IsStateOver)
            ChangeToFreeFall();
    }
}
