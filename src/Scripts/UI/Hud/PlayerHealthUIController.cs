/*
 * Feeds the player's health numbers to the shared bar and turns health events into slider updates
 * or resizes. A change of health sets the slider at once, and a change of the maximum records the
 * old length so that the end of the rest can grow from it. An auto-heal hands the slider to a
 * tween, which the next health change stops before it writes the real value.
 */
using Orvex.Tween;

/// <summary>The health bar. When a herb saves the player, it fills up from nothing.</summary>
public sealed class PlayerHealthUIController : PlayerUIBarController
{
    private int? uiTweenId;

    protected override int MaxValue => player!.Health.MaxHealth;

    protected override int CurrentValue => player!.Health.CurrentHealth;

    protected override int AdditionalValue => player!.DataContainer.HealthData.AdditionalMaxHealth;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<PlayerAutoHealingEvent>(OnPlayerAutoHealing);
        player?.Health.CurrentHealthChanged += OnCurrentHealthChanged;
        player?.DataContainer.HealthData.MaxHealthChanged += OnMaxHealthChanged;
        player?.DataContainer.HealthData.AdditionalMaxHealthChanged += OnAdditionalMaxHealthChanged;
    }

    protected override void OnDisable()
    {
        player?.Health.CurrentHealthChanged -= OnCurrentHealthChanged;
        player?.DataContainer.HealthData.MaxHealthChanged -= OnMaxHealthChanged;
        player?.DataContainer.HealthData.AdditionalMaxHealthChanged -= OnAdditionalMaxHealthChanged;
    }

    /// <summary>
    /// Summed until the rest ends, when it sets how long the growth takes: 3 units give 0.5 * 3 =
    /// 1.5 seconds, held between 0.75 and 2.
    /// </summary>
    protected override void OnPlayerStatUpgraded(PlayerStatsUpgradedEvent upgrade) =>
        upgradingUnitCount += upgrade.HealthUpgradeStep;

    private void OnCurrentHealthChanged()
    {
        Tweener.StopIfExists(uiTweenId);
        uiTweenId = null;
        UpdateSliderValue();
    }

    private void OnMaxHealthChanged() => ResizeToNewMaximum();

    /// <summary>
    /// Does not record the length, so a charm leaves the starting point of a pending growth alone.
    /// </summary>
    private void OnAdditionalMaxHealthChanged() => ResizeSlider(resizeWithAnimation: false);

    private void OnPlayerAutoHealing(PlayerAutoHealingEvent healing)
    {
        var herb = healing.AutoHealingData;
        uiTweenId = slider.LTValueFromTo(0f, herb.HealingAmount, herb.AutoHealingApplyingDuration)
            .SetTimeScaleDependency(false)
            .SetCompletionCallback(_ => uiTweenId = null)
            .TargetObjectID;
    }
}
