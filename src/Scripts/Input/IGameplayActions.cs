using Engine.Input;

/// <summary>Hears every phase of every action of the "Gameplay" map.</summary>
public interface IGameplayActions
{
    void OnMovement(ActionContext context);
    void OnJump(ActionContext context);
    void OnPrimaryAttack(ActionContext context);
    void OnSecondaryAttack(ActionContext context);
    void OnInteraction(ActionContext context);
    void OnPrimaryContact(ActionContext context);
    void OnPrimaryPosition(ActionContext context);
    void OnTap(ActionContext context);
}
