/*
 * Switches a force area and its sprite on and off as the animation's string events ask. EnterState
 * turns the area to the enemy's facing, OnAnimationStringEvent starts and ends the blow, and
 * UpdateState leaves the state once hasAttackEnded is set. ExitState stops the blow and clears the
 * flag, so an interrupted attack leaves no force behind and the next one does not end at once.
 */
using Engine.Rendering;

/// <summary>Blows ahead of the enemy for as long as the animation says.</summary>
public sealed class EnemyAirBlowAttackState : EnemyAttackState
{
    private const float HalfTurn = 180f;

    [Authored] private ExternalForceLinear linearForce = null!;
    [Authored] private SpriteRenderer? forceSprite;

    private bool hasAttackEnded;

    public override void EnterState()
    {
        base.EnterState();
        RotateLinearForceToForward();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (hasAttackEnded)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        SetBlowing(false);
        hasAttackEnded = false;
    }

    public override void OnAnimationStringEvent(string value)
    {
        // A null means that the value is neither on nor off, and it is ignored.
        if (GetAnimEventState(value) is not { } isOn)
            return;

        SetBlowing(isOn);
        // Once set, the end is not withdrawn by a later on event.
        hasAttackEnded |= !isOn;
    }

    public void SetForceSpriteActive(bool isActive) => forceSprite?.Enabled = isActive;

    /// <summary>A force area pushes to its own left, however it is mirrored.</summary>
    public void RotateLinearForceToForward() =>
        linearForce.Transform.LocalRotation = Rotation.FromAngle(Enemy.FacingDirection == 1 ? HalfTurn : 0f);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        SetBlowing(false);
    }

    private void SetBlowing(bool isBlowing)
    {
        linearForce.SetForceAreaActive(isBlowing);
        SetForceSpriteActive(isBlowing);
    }
}
