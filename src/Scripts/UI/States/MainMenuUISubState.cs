/*
 * Adds the shared back button and dark panel to the entering and leaving of a main menu page.
 * Constructor takes both from outside and passes the controller's shared page lists to the base
 * class. Entry fades the button in, the base class's unblock hook makes it clickable, and exit
 * blocks it again at once.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>A page of the main menu. The pages share one back button and one dark panel.</summary>
public abstract class MainMenuUISubState : UISubState
{
    [Authored] private bool useBackButton;

    private UiGroup? backButton;

    protected MainMenuUIStateController mainMenuUIStateController { get; private set; } = null!;

    public virtual void Constructor(
        MainMenuUIStateController mainMenuUIStateController,
        UiGroup? backButton,
        ActorStateMachine mainMenuStateMachine)
    {
        this.mainMenuUIStateController = mainMenuUIStateController;
        this.backButton = backButton;
        BaseConstructor(
            mainMenuStateMachine, mainMenuUIStateController.OverlayPanels, mainMenuUIStateController.StackedStates);
    }

    public override void EnterState()
    {
        base.EnterState();
        // Does nothing for a page that does not use the back button.
        FadeBackButton(1f, GetFadeInDuration(), panelFadeInEaseType);
        FadeBlackPanel();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Blocked even if the next page uses the button too; that page gives pointers back through
        // OnUnblockCanvasRaycast.
        backButton?.BlocksPointer = false;
        // The button fades out unless the next page also uses it, which spares it a flicker
        // between two such pages. A current state of another type, or none, counts as not using
        // it.
        if (GetCurrentSubState<MainMenuUISubState>() is not { useBackButton: true })
            FadeBackButton(0f, GetFadeOutDuration(), panelFadeOutEaseType);
    }

    protected virtual bool IsBlackPanelVisible() => true;

    protected override void OnUnblockCanvasRaycast()
    {
        if (useBackButton)
            backButton?.BlocksPointer = true;
    }

    private void FadeBackButton(float targetAlpha, float duration, EaseType easeType)
    {
        if (useBackButton)
            backButton?.LTAlphaTo(targetAlpha, duration).SetEaseType(easeType);
    }

    private void FadeBlackPanel()
    {
        // An overlay leaves the dark panel as it is.
        if (!IsOverlayPanel())
            mainMenuUIStateController.FadeBlackPanel(IsBlackPanelVisible() ? 1f : 0f);
    }
}
