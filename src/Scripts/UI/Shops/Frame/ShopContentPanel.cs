/*
 * Shows or hides the contents of one tab through the alpha and input flags of its group.
 * Constructor must run before SetPanelActive, which needs that group.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>What one tab of a shop shows.</summary>
public class ShopContentPanel : Behaviour, IUIStateEnteringHandler, IUIStateInvisibleHandler
{
    private const float PanelFadeInDuration = 0.5f;

    private UiGroup _canvasGroup = null!;
    /// <summary>
    /// Holds the fade that shows the panel; hiding sets the alpha at once.
    /// </summary>
    private int? _panelFadeOutTweenId;
    private float _stateEnterTime;

    [Authored] public ShopCategory ShopCategory { get; private set; }

    public void Constructor()
    {
        _canvasGroup = SceneObject.GetOrAddComponent<UiGroup>();
        RequireComponent<UiRect>().AnchoredPosition = Vector2.Zero;
        SetPanelActive(false);
    }

    public virtual void OnEnterState() => _stateEnterTime = Time.UnscaledNow;

    public virtual void OnStateIsInvisible() => SetPanelActive(false);

    public virtual void SetPanelActive(bool active)
    {
        // A fade still running would overwrite the alpha set below.
        Tweener.StopIfExists(_panelFadeOutTweenId);
        _canvasGroup.Interactable = _canvasGroup.BlocksPointer = active;

        // As the shop opens, the page's own fade is enough.
        var isOpening = Time.UnscaledNow - _stateEnterTime <= Time.UnscaledDelta;
        // With frames of 0.016 s, a panel shown 0.01 s after entry appears at once, and one shown
        // 2 s after it fades in.
        if (active && !isOpening)
            _panelFadeOutTweenId = _canvasGroup.LTAlphaTo(1f, PanelFadeInDuration).InRealTime().TargetObjectID;
        else
            _canvasGroup.Alpha = active ? 1f : 0f;
    }
}
