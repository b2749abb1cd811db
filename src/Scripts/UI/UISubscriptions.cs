/*
 * Pairs each event subscription with its removal. Each method, ListenToButton by way of
 * ListenToAction, adds the handler and gives WhenDisabled the matching removal together with the
 * same handler, since a delegate is only removed by an equal one. As a subscription ends with the
 * disabling, it has to be made anew at each enabling.
 */
using Engine.Input;
using Engine.UI;

/// <summary>Subscriptions to make in OnEnable, which end by themselves when the behaviour is disabled.</summary>
public static class UISubscriptions
{
    public static void ListenToClick(this Behaviour owner, Button? button, Action handler)
    {
        if (button is null)
            return;

        // The removal below holds the button given here, so it reaches that button even if the
        // owner's field changes meanwhile.
        button.Clicked += handler;
        owner.WhenDisabled(added => button.Clicked -= added, handler);
    }

    public static void ListenToHold(this Behaviour owner, ButtonHoldingAction? button, Action onCompleted)
    {
        if (button is null)
            return;

        button.Completed += onCompleted;
        owner.WhenDisabled(added => button.Completed -= added, onCompleted);
    }

    public static void ListenToAction(this Behaviour owner, InputAction action, Action<ActionContext> handler)
    {
        action.Performed += handler;
        owner.WhenDisabled(added => action.Performed -= added, handler);
    }

    /// <summary>
    /// Press and release both come through Performed and are told apart by value: 1 or more calls
    /// pressed, anything less, such as 0.6, calls released if there is one.
    /// </summary>
    public static void ListenToButton(
        this Behaviour owner, InputAction action, Action pressed, Action? released = null) =>
        owner.ListenToAction(action, context => (context.Value >= 1f ? pressed : released)?.Invoke());

    public static void ListenToLanguage(this Behaviour owner, Action handler)
    {
        LocalizationManager.LanguageChanged += handler;
        owner.WhenDisabled(static added => LocalizationManager.LanguageChanged -= added, handler);
    }

    public static void ListenToDevice(this Behaviour owner, Action<InputDeviceType> handler)
    {
        // Fetched once and kept, so that the handler is taken off the same detector that it was
        // added to.
        var detector = ServiceLocator.GetService<InputDeviceDetector>();
        detector.InputDeviceChanged += handler;
        owner.WhenDisabled(added => detector.InputDeviceChanged -= added, handler);
    }

    public static void ListenToActiveScene(this Behaviour owner, Action<Scene, Scene> handler)
    {
        SceneLoader.ActiveSceneChanged += handler;
        owner.WhenDisabled(static added => SceneLoader.ActiveSceneChanged -= added, handler);
    }

    public static void ListenToUnloadedScene(this Behaviour owner, Action<Scene> handler)
    {
        SceneLoader.SceneUnloaded += handler;
        owner.WhenDisabled(static added => SceneLoader.SceneUnloaded -= added, handler);
    }
}
