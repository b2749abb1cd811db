/*
 * Declares one callback for each action that UIActions exposes. UIActions.MethodsOf collects an
 * implementer's methods into the delegate array used by the listener list in PlayerControls, so a
 * callback added here must be added there too, or it is left out of that array.
 */
using Engine.Input;

/// <summary>Hears every phase of every action of the "UI" map.</summary>
public interface IUIActions
{
    void OnBack(ActionContext context);
    void OnXButton(ActionContext context);
    void OnYButton(ActionContext context);
    void OnRB(ActionContext context);
    void OnLB(ActionContext context);
    void OnMenu(ActionContext context);
    void OnDpadLeft(ActionContext context);
    void OnDpadRight(ActionContext context);
    void OnDpadUp(ActionContext context);
    void OnDpadDown(ActionContext context);
    void OnLeftJoystick(ActionContext context);
    void OnRightJoystick(ActionContext context);
    void OnRightTrigger(ActionContext context);
    void OnLeftTrigger(ActionContext context);
    void OnNavigate(ActionContext context);
    void OnSubmit(ActionContext context);
    void OnClick(ActionContext context);
    void OnPoint(ActionContext context);
}
