/// <summary>Being drawn onto a rope.</summary>
public sealed class PlayerClimbEnterState(Player player) : PlayerClimbState(player)
{
    public override string RootAnimName => "climbEnter";

    /// <summary>
    /// Looked up anew at each use, so a rope that vanishes during the approach is noticed in the
    /// next update.
    /// </summary>
    private Transform? Rope => climbData.ClimbingObjectData?.ObjectTransform.OrNull();

    public override void EnterState()
    {
        base.EnterState();
        player.DoubleJumpState.ResetDoubleJump();
        // Stops the flight; from here StepTowards shifts the position directly, and only sideways.
        Velocity = Vector3.Zero;
        if (Rope is { } rope)
            StepTowards(rope);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Rope is not { } rope)
        {
            ChangeTo(player.FallState, when: !IsGrounded);
            return;
        }

        StepTowards(rope);
        if (!IsCloseTo(rope))
            return;

        // Closes the gap that the threshold still allows, so the climb starts exactly in line with
        // the rope.
        Position = new Vector3(rope.Position.X, Position.Y);
        climbData.ClimbingObjectData?.StartClimbingObjectAction();
        // Asked before hanging idle, so climbing up wins when its condition is met.
        ChangeToClimbUp();
        ChangeToClimbIdle();
    }

    private bool IsCloseTo(Transform rope) =>
        MathF.Abs(Position.X - rope.Position.X) <= climbData.SnapToClimbObjectThreshold;

    private void StepTowards(Transform rope)
    {
        if (IsCloseTo(rope))
            return;

        // MoveTowards stops at the target, so a long frame can't carry the player past the rope.
        var x = Scalar.MoveTowards(Position.X, rope.Position.X, climbData.MoveToClimbObjectSpeed * Time.Delta);
        Position = new Vector3(x, Position.Y);
    }
}
