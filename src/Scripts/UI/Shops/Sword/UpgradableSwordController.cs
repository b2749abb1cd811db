/*
 * Shows the sword's upgrade state and answers whether it can be upgraded. Constructor must run
 * first, as it stores the shop utilities, caches the default sprites and collects the dots.
 * UpdateSword then repaints everything from the current level and starts a blink on the next dot
 * when the upgrade can be bought. The blink's tween id is shared, so that UpdateSword and
 * ResetInternalData can stop it.
 */
using Engine.Rendering;
using Engine.UI;
using Orvex.Tween;

/// <summary>The sword on the anvil, with a dot for each upgrade made and a blinking one for the next.</summary>
[Requires(typeof(Image))]
public sealed class UpgradableSwordController : Behaviour
{
    private const float _glowingDuration = 0.85f;
    private const float BlinkDuration = 0.5f;

    [Authored] private Transform _levelDotsRoot = null!;
    [Authored] private Image _fullyUpgradeGlow = null!;
    [Authored] private Sprite _disabledSwordSprite = null!;
    [Authored] private Sprite _selectionLevelDotSprite = null!;
    [Authored] private Label _warningText = null!;

    private WeaponShopUtilities _shopUtilities = null!;
    private Image _swordImage = null!;
    private Image[] _levelDots = [];
    private WarningShake? _warningShake;
    private WarningShake? _fullUpgradedWaringShake;
    private Sprite? _defaultSwordSprite;
    private Sprite? _defaultLevelDotsSprite;
    private int? _blinkingTween;

    [Authored] public PlayerWeapon Weapon { get; private set; } = null!;

    public MaskedHoldingButton HoldingButton { get; private set; } = null!;

    public bool IsWeaponUpgradable => _shopUtilities.IsNextLevelUpgradable(Weapon);

    public bool HasWeaponFullyUpgraded => _shopUtilities.HasWeaponFullyUpgraded(Weapon);

    /// <summary>
    /// Found by elimination: the next level cannot be bought, yet the sword is not at its highest.
    /// </summary>
    public bool LacksCoins => !IsWeaponUpgradable && !HasWeaponFullyUpgraded;

    /// <summary>
    /// The first level needs no upgrade, so a sword with 5 levels has 4 upgrades and 4 dots.
    /// </summary>
    private int UpgradeCount => Weapon.GetTotalLevel() - 1;

    public void Constructor(WeaponShopUtilities shopUtilities)
    {
        _shopUtilities = shopUtilities;
        _swordImage = RequireComponent<Image>();
        _warningShake = GetComponent<WarningShake>();
        // The condition is a lambda, so it is evaluated against the sword's state at the time of
        // the shake.
        _warningShake?.AddShakingCondition(() => LacksCoins);
        _fullUpgradedWaringShake = _warningText.GetComponent<WarningShake>();
        _fullUpgradedWaringShake?.AddShakingCondition(() => HasWeaponFullyUpgraded);
        HoldingButton = GetComponentInChildren<MaskedHoldingButton>()!;
        // Children beyond the upgrade count are left out. The next line reads dot 0, so at least
        // one upgrade is required, which OnValidate checks.
        _levelDots = [.. _levelDotsRoot.Children.ToArray().Take(UpgradeCount).Select(dot => dot.RequireComponent<Image>())];
        (_defaultSwordSprite, _defaultLevelDotsSprite) = (_swordImage.Sprite, _levelDots[0].Sprite);
        _fullyUpgradeGlow.Enabled = HasWeaponFullyUpgraded;
        ResetInternalData();
    }

    public void UpdateSword()
    {
        // Stopped before the repaint, or the old blink would go on changing a dot that now stands
        // for a finished upgrade.
        Tweener.StopIfExists(_blinkingTween);
        var level = _shopUtilities.GetCurrentWeaponLevel(Weapon);
        _swordImage.Sprite = LacksCoins ? _disabledSwordSprite : _defaultSwordSprite;
        // At level 2, dots 0 and 1 are enabled. Dot 0 is the upgrade already made, and dot 1 is
        // handed to ShowNextLevel as the next one.
        for (var i = 0; i < _levelDots.Length; i++)
        {
            _levelDots[i].Enabled = i < level;
            _levelDots[i].Sprite = _defaultLevelDotsSprite;
            _levelDots[i].Color = LacksCoins ? UIColors.Inactive_Light : UIColors.Default;
        }

        // At the highest level there is no next dot. Below it, level - 1 is the dot's index, and
        // Max keeps a level of 0 from giving -1.
        if (!HasWeaponFullyUpgraded)
            ShowNextLevel(_levelDots[Math.Max(level - 1, 0)]);
    }

    public void ShowGlowFx()
    {
        // Called after every purchase, but passes only once the last upgrade has been made.
        if (!HasWeaponFullyUpgraded)
            return;

        _fullyUpgradeGlow.Enabled = true;
        _fullyUpgradeGlow.LTAlphaFromTo(0f, 1f, _glowingDuration).InRealTime();
    }

    /// <summary>
    /// Answers whether the purchase may proceed, and on refusal gives the player the reason: one
    /// shake for missing coins, another with the warning text for a finished sword.
    /// </summary>
    public bool CheckUpgradableCondition()
    {
        _warningShake?.ShakeConditional();
        _fullUpgradedWaringShake?.ShakeConditional();
        if (HasWeaponFullyUpgraded)
            _warningText.ShowWarning();
        return IsWeaponUpgradable && !HasWeaponFullyUpgraded;
    }

    public void ResetInternalData()
    {
        _warningText.Alpha = 0f;
        Tweener.StopIfExists(_blinkingTween);
    }

    protected override void OnValidate()
    {
        if (UpgradeCount < 1 || _levelDotsRoot.ChildCount < UpgradeCount)
            throw new InvalidOperationException("the sword needs upgrades, and levelDotsRoot a child for each");
    }

    private void ShowNextLevel(Image dot)
    {
        // An upgrade out of reach gets a steady danger colour, with neither the selection sprite
        // nor a blink.
        dot.Color = IsWeaponUpgradable ? UIColors.Accent : UIColors.Danger;
        if (!IsWeaponUpgradable)
            return;

        dot.Sprite = _selectionLevelDotSprite;
        // PingPong runs the alpha from 1 to 0 and back until stopped, so the id must be kept.
        _blinkingTween = dot.LTAlphaFromTo(1f, 0f, BlinkDuration)
            .SetEaseType(EaseType.SineEaseInOut)
            .SetLoop(LoopMode.PingPong)
            .TargetObjectID;
    }
}
