/*
 * Draws one tab of a shop and passes changes of its toggle on through Toggled. The arrow is
 * visible while the tab is off, and moves if the tab is also active. UpdateArrow stops the old
 * tweens and ShowState starts new ones, so they run in that order. Constructor comes first,
 * because it records where the arrow rests and subscribes to the toggle.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>A tab of a shop. While it is off, an arrow beckons towards it.</summary>
public sealed class ShopCategoryButton : BasicUIButton, ITab
{
    private const float _moveRange = 6f;
    private const float _tweenDuration = 0.65f;
    private const float FaintestArrow = 0.3f;

    [Authored] private Label? _tabText;
    [Authored] private Image? _arrowIcon;

    private Graphic? _buttonRaycastGraphic;
    private Func<bool>? _activeCondition;
    private Vector2 _initPosition;
    private int? _positionTweenId;
    private int? _opacityTweenId;

    public event Action<ShopCategoryButton>? Toggled;

    [Authored] public ShopCategory Category { get; private set; }

    public Toggle Toggle => field ??= RequireComponent<Toggle>();

    /// <summary>
    /// A tab without a condition counts as active.
    /// </summary>
    public bool IsActive => _activeCondition?.Invoke() ?? true;

    /// <summary>
    /// With the arrow resting at x = 10, the Upgrade tab moves it to 16 and the Buy tab to 4.
    /// </summary>
    private Vector2 _targetPosiiton =>
        _initPosition + (Category == ShopCategory.Upgrade ? Vector2.Right : Vector2.Left) * _moveRange;

    public void Constructor()
    {
        _buttonRaycastGraphic = GetComponent<Graphic>();
        _initPosition = _arrowIcon?.UiRect.AnchoredPosition ?? Vector2.Zero;
        Toggle.ValueChanged += OnToggleValueChanged;
        UpdateButtonActiveState(activateTweens: false);
    }

    public void SetActivityCondition(Func<bool>? condition) => _activeCondition = condition;

    public void UpdateButtonActiveState(bool activateTweens)
    {
        _buttonRaycastGraphic?.TakesPointer = IsActive;
        UpdateArrow();
        // A tab that is on has no arrow to set going, so it is left out here.
        if (activateTweens && !Toggle.IsOn)
            ShowState();
    }

    public float GetLabelWidth() => _tabText?.PreferredWidth ?? 1f;

    public void StopArrowIconTweens()
    {
        Tweener.StopIfExists(_positionTweenId);
        Tweener.StopIfExists(_opacityTweenId);
    }

    protected override void OnDisable() => Toggle.ValueChanged -= OnToggleValueChanged;

    /// <summary>
    /// The loop ignores the time scale, so it keeps running in a paused game. The returned id is
    /// what StopArrowIconTweens needs later.
    /// </summary>
    private static int Loop<T>(Tween<T> tween)
        where T : struct => tween.SetLoop(LoopMode.RepeatAB).SetTimeScaleDependency(false).TargetObjectID;

    private void OnToggleValueChanged(bool isOn)
    {
        // Listeners run before the redraw, so the arrow and label reflect an activity condition
        // that they have changed.
        Toggled?.Invoke(this);
        UpdateArrow();
        ShowState();
    }

    private void UpdateArrow()
    {
        StopArrowIconTweens();
        _arrowIcon?.Enabled = !Toggle.IsOn;
        _arrowIcon?.Color = IsActive ? UIColors.Accent : UIColors.Inactive;
    }

    private void ShowState()
    {
        _tabText?.Color = this.LabelColor();
        if (_arrowIcon is null || Toggle.IsOn || !IsActive)
            return;

        _positionTweenId = Loop(_arrowIcon.UiRect.LTAnchoredPositionFromTo(_initPosition, _targetPosiiton, _tweenDuration));
        _opacityTweenId = Loop(_arrowIcon.LTAlphaFromTo(FaintestArrow, 1f, _tweenDuration));
    }
}
