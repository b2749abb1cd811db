/// <summary>Says whether the on-screen attack button is to look active.</summary>
public sealed class PrimaryAttackButtonActivationEvent(bool isActive) : GameEvent
{
    public bool IsActive => isActive;
}
