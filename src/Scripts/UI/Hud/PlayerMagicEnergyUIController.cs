/*
 * Drives the shared bar from the player's magic energy and tints its fill by whether the energy is
 * enough to cast. The handlers for energy, for both maxima and for the unlocking of the secondary
 * attack either refresh the value or resize the bar, and a resize ends in the same refresh. The
 * tint is therefore settled in the overridden UpdateSliderValue, which both paths go through.
 */
using Engine.UI;

/// <summary>
/// The magic bar: empty until magic is learnt, and dull while it holds too little for the chosen spell.
/// </summary>
public sealed class PlayerMagicEnergyUIController : PlayerUIBarController
{
    private static readonly Color _disabledTintColor = new(0.6f, 0.6f, 0.6f);

    [Authored] private Image _fill = null!;

    protected override int MaxValue => player!.MagicEnergy.MaxMagicEnergy;

    protected override int CurrentValue => player!.MagicEnergy.CurrentMagicEnergy;

    protected override int AdditionalValue => player!.DataContainer.MagicEnergyData.AdditionalMaxMagicEnergy;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<PlayerAbilityUnlockedEvent>(OnPlayerAbilityUnlocked);
        player?.MagicEnergy.CurrentMagicEnergyChanged += OnCurrentMagicEnergyChanged;
        player?.DataContainer.MagicEnergyData.MaxMagicEneryChanged += OnMaxMagicEnergyChanged;
        player?.DataContainer.MagicEnergyData.AdditionalMaxMagicEnergyChanged += OnAdditionalMaxMagicEngergyChanged;
    }

    protected override void OnDisable()
    {
        player?.MagicEnergy.CurrentMagicEnergyChanged -= OnCurrentMagicEnergyChanged;
        player?.DataContainer.MagicEnergyData.MaxMagicEneryChanged -= OnMaxMagicEnergyChanged;
        player?.DataContainer.MagicEnergyData.AdditionalMaxMagicEnergyChanged -= OnAdditionalMaxMagicEngergyChanged;
    }

    protected override void OnStart()
    {
        // The base start fills the slider from the current energy, so the zero below must come
        // after it or it would be overwritten.
        base.OnStart();
        // A player without an ability controller fails this pattern too, and counts as not having
        // the attack unlocked.
        if (PlayerLookup.Get<PlayerAbilityController>() is not { IsSecondaryAttackUnlocked: true })
            slider.Value = 0f;
    }

    protected override void UpdateSliderValue()
    {
        base.UpdateSliderValue();
        _fill.Color = player!.SecondaryAttack.IsMagicEnergyEnoughToCastSpell ? Color.White : _disabledTintColor;
    }

    protected override void OnPlayerStatUpgraded(PlayerStatsUpgradedEvent upgrade) =>
        upgradingUnitCount += upgrade.MagicUpgradeStep;

    private void OnCurrentMagicEnergyChanged() => UpdateSliderValue();

    private void OnMaxMagicEnergyChanged() => ResizeToNewMaximum();

    private void OnAdditionalMaxMagicEngergyChanged() => ResizeSlider(resizeWithAnimation: false);

    private void OnPlayerAbilityUnlocked(PlayerAbilityUnlockedEvent unlocked)
    {
        // Puts the real energy in place of the zero set at the start; other unlocks leave the bar
        // alone.
        if (unlocked.UnlockedAbility == PlayerUnlockableAbility.SecondaryAttack)
            UpdateSliderValue();
    }
}
