/// <summary>A single swing or bite, with a lunge if one is authored.</summary>
public sealed class EnemyAreaAttackState : EnemyAreaAttackBaseState
{
    [Authored] private BasicAttackMovementData? attackMovementData;

    /// <summary>
    /// Built on first use, since a field initialiser could not read the authored data or Enemy.
    /// </summary>
    private BasicAttackMovement AttackMovement => field ??= new(attackMovementData, Enemy);

    public override void UpdateState()
    {
        AttackMovement.UpdateSpeed();
        base.UpdateState();
    }

    public override void OnAnimationStringEvent(string value)
    {
        base.OnAnimationStringEvent(value);
        // The base handles every value first. The lunge and the sound wait for the on event, so
        // they go with the strike and not with the entry.
        if (value != AnimEventName_On)
            return;

        AttackMovement.StartMovement(movementDirection);
        PlayAttackSfx();
    }
}
