// What damage does to the player's state. The receiver has taken the health already.
public sealed partial class Player
{
    public void SwtichToHurtState()
    {
        var isInWater = DataContainer.SwimData.HasAWaterCollider || CurrentState is PlayerInWaterStates;
        StateMachine.ChangeToState(
            !isInWater ? HurtState : AbilityController.IsSwimUnderwaterUnlocked ? HurtStateUnderwater : HurtStateSwim);
        EventMessenger.Instance.Raise(new PlayerHurtEvent(this));
    }

    public void SwtichToFatalHurtState()
    {
        EventMessenger.Instance.Raise(new PlayerFatalHurtEvent(DataContainer.FatalDamageData));

        // The event has begun to darken the screen and only this state brings it back, so the change must not fail.
        if (CurrentState != FatalHurtState)
            StateMachine.ForceToChangeState(FatalHurtState);
    }

    public void SwitchToDieState()
    {
        IsDead = true;
        StateMachine.ForceToChangeState(DieState);
        EventMessenger.Instance.Raise(new PlayerDiedEvent());
    }

    private void OnDamageReceived(DamageData damage)
    {
        DataContainer.HurtData.LastReceivedDamageData = damage;
        if (Health.CurrentHealth > 0)
            SwtichToHurtState();
        else if (!IsDead)
            SwitchToDieState();
    }

    private void OnFatalDamageReceived()
    {
        if (Health.CurrentHealth > 0)
            SwtichToFatalHurtState();
        else if (!IsDead)
            SwitchToDieState();
    }
}
