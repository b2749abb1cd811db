/*
 * Exposes the "UI" map of one PlayerControls in the same way as GameplayActions does for
 * "Gameplay". The view keeps no state besides its reference to the wrapper: actions, the map and
 * the listener list all live there, so listeners added through one view can be removed through
 * another made from the same PlayerControls.
 */
using Engine.Input;

/// <summary>A view of the actions for menus and panels in one <see cref="PlayerControls"/>.</summary>
public readonly struct UIActions(PlayerControls wrapper)
{
    /// <summary>
    /// Null in a default instance, whose members then throw; get the view from PlayerControls.UI.
    /// </summary>
    private readonly PlayerControls m_Wrapper = wrapper;

    public InputAction Back => m_Wrapper.m_UI_Back;
    public InputAction XButton => m_Wrapper.m_UI_XButton;
    public InputAction YButton => m_Wrapper.m_UI_YButton;
    public InputAction RB => m_Wrapper.m_UI_RB;
    public InputAction LB => m_Wrapper.m_UI_LB;
    public InputAction Menu => m_Wrapper.m_UI_Menu;
    public InputAction DpadLeft => m_Wrapper.m_UI_DpadLeft;
    public InputAction DpadRight => m_Wrapper.m_UI_DpadRight;
    public InputAction DpadUp => m_Wrapper.m_UI_DpadUp;
    public InputAction DpadDown => m_Wrapper.m_UI_DpadDown;
    public InputAction LeftJoystick => m_Wrapper.m_UI_LeftJoystick;
    public InputAction RightJoystick => m_Wrapper.m_UI_RightJoystick;
    public InputAction RightTrigger => m_Wrapper.m_UI_RightTrigger;
    public InputAction LeftTrigger => m_Wrapper.m_UI_LeftTrigger;
    public InputAction Navigate => m_Wrapper.m_UI_Navigate;
    public InputAction Submit => m_Wrapper.m_UI_Submit;
    public InputAction Click => m_Wrapper.m_UI_Click;
    public InputAction Point => m_Wrapper.m_UI_Point;

    public bool enabled => Get().Enabled;

    /// <summary>
    /// Lets the view be passed wherever an ActionMap is expected.
    /// </summary>
    public static implicit operator ActionMap(UIActions view) => view.Get();

    public ActionMap Get() => m_Wrapper.m_UI;

    /// <summary>
    /// Affects this map only; the "Gameplay" map keeps its own state, so callers switching between
    /// play and menus must handle both.
    /// </summary>
    public void Enable() => Get().Enable();

    public void Disable() => Get().Disable();

    public void AddCallbacks(IUIActions? instance) => m_Wrapper.m_UIActionsCallbackInterfaces.Add(instance);

    public void RemoveCallbacks(IUIActions instance) => m_Wrapper.m_UIActionsCallbackInterfaces.Remove(instance);

    /// <summary>
    /// Replaces the listeners already registered, including those added by other users of the same
    /// PlayerControls; AddCallbacks leaves them in place.
    /// </summary>
    public void SetCallbacks(IUIActions? instance) => m_Wrapper.m_UIActionsCallbackInterfaces.ReplaceAll(instance);

    /// <summary>
    /// Supplies a listener's methods to the list that PlayerControls creates. The order follows the
    /// action properties above, and a new action needs its method at the matching place.
    /// </summary>
    internal static Action<ActionContext>[] MethodsOf(IUIActions listener) =>
    [
        listener.OnBack, listener.OnXButton, listener.OnYButton, listener.OnRB, listener.OnLB, listener.OnMenu,
        listener.OnDpadLeft, listener.OnDpadRight, listener.OnDpadUp, listener.OnDpadDown, listener.OnLeftJoystick,
        listener.OnRightJoystick, listener.OnRightTrigger, listener.OnLeftTrigger, listener.OnNavigate,
        listener.OnSubmit, listener.OnClick, listener.OnPoint,
    ];
}
