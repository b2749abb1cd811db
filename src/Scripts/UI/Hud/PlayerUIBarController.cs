using Engine.UI;
using Orvex.Tween;

/// <summary>
/// A bar of the HUD that is as long as its maximum. What charms add to it shows in a colour of its own.
/// </summary>
[Requires(typeof(Slider))]
public abstract class PlayerUIBarController : Behaviour
{
    /// <summary>Page units per point.</summary>
    private const float SizeMultiplier = 1.3f;
    private const int AdditionalBarSizeOffset = 1;
    private const float resizingDelay = 0.35f;
    private const float resizingMinDuration = 0.75f;
    private const float resizingMaxDuration = 2f;
    private const float resizingDurationUnit = 0.5f;

    [Authored] private Image additionalBarImage = null!;

    /// <summary>Above the additional bar only, since a mask cuts everything below it.</summary>
    [Authored] private RectMask additionalBarMask = null!;

    private UiRect sliderTransform = null!;
    private Vector2? _lastSizeDelta;

    protected Player? player { get; private set; }

    protected Slider slider { get; private set; } = null!;

    /// <summary>The levels bought during this rest.</summary>
    protected int upgradingUnitCount { get; set => field = Math.Max(value, 0); }

    protected abstract int MaxValue { get; }

    protected abstract int CurrentValue { get; }

    protected abstract int AdditionalValue { get; }

    protected override void OnCreate()
    {
        slider = RequireComponent<Slider>();
        sliderTransform = RequireComponent<UiRect>();
        player = PlayerLookup.Get<Player>();
    }

    protected override void OnEnable()
    {
        this.Listen<PlayerStatsUpgradedEvent>(OnPlayerStatUpgraded);
        this.Listen<PlayerExitRestingEvent>(OnPlayerExitResting);
    }

    protected override void OnStart() => ResizeSlider(resizeWithAnimation: false);

    protected abstract void OnPlayerStatUpgraded(PlayerStatsUpgradedEvent upgrade);

    protected virtual void UpdateSliderValue()
    {
        slider.Value = Scalar.Clamp(CurrentValue, 0, MaxValue);
        UpdateAdditionalBar();
    }

    /// <summary>The growth at the end of the rest starts from the length before the change.</summary>
    protected void ResizeToNewMaximum()
    {
        CacheCurrentBarSize();
        ResizeSlider(resizeWithAnimation: false);
    }

    protected void ResizeSlider(bool resizeWithAnimation)
    {
        if (player is null)
            return;

        var size = new Vector2(CalculateMaxValue(), sliderTransform.SizeOffset.Y);
        if (resizeWithAnimation && _lastSizeDelta is { } before)
        {
            sliderTransform.LTSizeDeltaFromTo(before, size, CalculateResizingAnimationDuration())
                .SetEaseType(EaseType.SineEaseInOut)
                .SetDelay(resizingDelay, updateWhileDelaying: true);
        }
        else
        {
            // A charm put on during the growth must not be undone by it.
            Tweener.StopIfExists(sliderTransform.InstanceId);
            sliderTransform.SizeOffset = size;
        }

        slider.Max = MaxValue;
        UpdateSliderValue();
    }

    private void OnPlayerExitResting(PlayerExitRestingEvent exit)
    {
        if (upgradingUnitCount > 0)
            ResizeSlider(resizeWithAnimation: true);
        upgradingUnitCount = 0;
    }

    private void UpdateAdditionalBar()
    {
        additionalBarMask.Enabled = additionalBarImage.Enabled = WillAdditionalBarShow();
        additionalBarMask.Padding = additionalBarMask.Padding with { Left = CalculateAddinitonalBarLeftPadding() };
    }

    private void CacheCurrentBarSize() => _lastSizeDelta = sliderTransform.SizeOffset;

    private bool WillAdditionalBarShow() => AdditionalValue > 0 && CurrentValue > GetBaseValue();

    private int GetBaseValue() => MaxValue - AdditionalValue;

    private float CalculateMaxValue() => MaxValue * SizeMultiplier;

    private float CalculateAddinitonalBarLeftPadding() => GetBaseValue() * SizeMultiplier - AdditionalBarSizeOffset;

    private float CalculateResizingAnimationDuration() =>
        Scalar.Clamp(resizingDurationUnit * upgradingUnitCount, resizingMinDuration, resizingMaxDuration);
}
