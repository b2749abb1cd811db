/*
 * Reports a click on a minimap tile through EnterPointClicked, passing itself so that the listener
 * can read the target that Init or the authored values gave it. It is made inactive on creation
 * and switched later through SetButtonActive. Entering the UI state starts a flash of the fill if
 * the parent panel is active, and leaving it stops the flash.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>A tile of a minimap that the player can choose to travel to.</summary>
[Requires(typeof(UiGroup))]
public sealed class MinimapEnterPointButton : Behaviour, IUIStateEnteringHandler, IUIStateExitingHandler
{
    private const float FlashAlpha = 0.75f;
    private const float FlashDuration = 0.5f;

    [Authored] private Image tileFill = null!;

    /// <summary>
    /// Id of the latest flash, kept so that it can be stopped; null until the first one starts.
    /// </summary>
    private int? alphaTween;

    public event Action<MinimapEnterPointButton>? EnterPointClicked;

    [Authored] public string TargetLocationName { get; private set; } = "";

    [Authored] public string TargetSceneName { get; private set; } = "";

    [Authored] public RoomPassageData? PassageData { get; private set; }

    /// <summary>
    /// An exact comparison, so a group that is only partly faded in does not count as active.
    /// </summary>
    public bool IsButtonActive => RequireComponent<UiGroup>().Alpha == 1f;

    public void Init(string targetLocation, string targetScene, RoomPassageData passage) =>
        (TargetLocationName, TargetSceneName, PassageData) = (targetLocation, targetScene, passage);

    public void SetButtonActive(bool value) => UIUtility.SetCanvasGroupActive(GetComponent<UiGroup>(), value);

    public void ButtonClicked() => EnterPointClicked?.Invoke(this);

    public void OnEnterState()
    {
        // Fails as well when there is no parent panel, so the tile then does not flash.
        if (GetComponentInParent<MinimapEnterPointPanelController>() is { IsPanelActive: true })
            StartFillAnimation();
    }

    public void OnExitState() => StopFillAnimation();

    public void StartFillAnimation() => alphaTween = tileFill.LTAlphaFromTo(FlashAlpha, 0f, FlashDuration)
        .SetLoop(LoopMode.PingPong).InRealTime(EaseType.SineEaseInOut).TargetObjectID;

    public void StopFillAnimation()
    {
        Tweener.StopIfExists(alphaTween);
        // Stopping may leave the fill at any alpha between 0 and 0.75, so it is cleared here.
        tileFill.Alpha = 0f;
    }

    protected override void OnCreate()
    {
        SetButtonActive(false);
        StopFillAnimation();
    }

    protected override void OnEnable() => this.ListenToClick(GetComponent<Button>(), ButtonClicked);
}
