/// <summary>Walking into a boss's room, and standing ready there until the fight begins.</summary>
public sealed class PlayerMoveToBossFightStartPointState(Player player) : PlayerWalkToTargetState(player)
{
    private const string waitingAnimName = "push";

    private BossSequenceController? bossSequenceController;
    private Vector3 targetPoint;
    /// <summary>
    /// Walk can report arrival in many frames; this flag lets the waiting animation and the ready
    /// call happen once per stay.
    /// </summary>
    private bool isStateChanging;

    /// <summary>
    /// Has to be called before the state is entered, because EnterState reads the target. A
    /// sequence without a target point leaves the earlier target in place.
    /// </summary>
    public void SetStateData(BossSequenceController sequence)
    {
        bossSequenceController = sequence;
        targetPoint = sequence.TargetPoint?.Position ?? targetPoint;
    }

    public override void EnterState()
    {
        AnimBoolName = runningAnimName;
        base.EnterState();
        StartWalkTo(targetPoint.X);
        ForgetMomentum();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Walk() && !isStateChanging)
            ChangeToReady();
    }

    public override void ExitState()
    {
        // Drops the sequence as well, so SetStateData is needed before each entry for a sequence
        // to be told that the player is ready.
        base.ExitState();
        (isStateChanging, bossSequenceController) = (false, null);
    }

    private void ChangeToReady()
    {
        isStateChanging = true;
        SwapAnimation(waitingAnimName);
        bossSequenceController.OrNull()?.OnPlayerIsReady();
    }
}
