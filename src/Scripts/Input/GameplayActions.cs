/*
 * Exposes the "Gameplay" map of one PlayerControls as a small value that holds only a reference to
 * it. Actions, enabling and listeners are all forwarded to that wrapper, so every copy of the view
 * acts on the same state.
 */
using Engine.Input;

/// <summary>A view of the actions for the player character in one <see cref="PlayerControls"/>.</summary>
public readonly struct GameplayActions(PlayerControls wrapper)
{
    /// <summary>
    /// A default instance leaves this null, and its members then throw; get the view from
    /// PlayerControls.Gameplay.
    /// </summary>
    private readonly PlayerControls m_Wrapper = wrapper;

    public InputAction Movement => m_Wrapper.m_Gameplay_Movement;
    public InputAction Jump => m_Wrapper.m_Gameplay_Jump;
    public InputAction PrimaryAttack => m_Wrapper.m_Gameplay_PrimaryAttack;
    public InputAction SecondaryAttack => m_Wrapper.m_Gameplay_SecondaryAttack;
    public InputAction Interaction => m_Wrapper.m_Gameplay_Interaction;
    public InputAction PrimaryContact => m_Wrapper.m_Gameplay_PrimaryContact;
    public InputAction PrimaryPosition => m_Wrapper.m_Gameplay_PrimaryPosition;
    public InputAction Tap => m_Wrapper.m_Gameplay_Tap;

    public bool enabled => Get().Enabled;

    public static implicit operator ActionMap(GameplayActions view) => view.Get();

    public ActionMap Get() => m_Wrapper.m_Gameplay;

    public void Enable() => Get().Enable();

    public void Disable() => Get().Disable();

    public void AddCallbacks(IGameplayActions? instance) => m_Wrapper.m_GameplayActionsCallbackInterfaces.Add(instance);

    public void RemoveCallbacks(IGameplayActions instance) =>
        m_Wrapper.m_GameplayActionsCallbackInterfaces.Remove(instance);

    public void SetCallbacks(IGameplayActions? instance) =>
        m_Wrapper.m_GameplayActionsCallbackInterfaces.ReplaceAll(instance);

    /// <summary>
    /// PlayerControls passes this method to its listener list, which uses it to get a listener's
    /// delegates. They stand in the same order as the action properties above; keep that order when
    /// adding an action.
    /// </summary>
    internal static Action<ActionContext>[] MethodsOf(IGameplayActions listener) =>
    [
        listener.OnMovement, listener.OnJump, listener.OnPrimaryAttack, listener.OnSecondaryAttack,
        listener.OnInteraction, listener.OnPrimaryContact, listener.OnPrimaryPosition, listener.OnTap,
    ];
}
