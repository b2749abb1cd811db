/*
 * Runs the sword upgrade page by joining the shop utilities, the sword display and an optional
 * next-level panel. ConstructGoods wires them once. CheckCondition then decides whether an upgrade
 * may go ahead, Purchase raises the level, and Refresh redraws everything from the new level.
 */
using Engine.Audio;

/// <summary>The smith's shop, which raises the level of the sword.</summary>
[Requires(typeof(WeaponShopUtilities))]
public sealed class GameplayUISwordShoppingState : GameplayUISingleGoodsShoppingState
{
    private readonly WeaponShoppingEndedEvent _shoppingEndedEvent = new();

    [Authored] private ButtonFxController? _swordFx;
    [Authored] private AudioClip? _upgradeClip;

    private PlayerWeaponLeveling _weaponLeveling = null!;
    private UpgradableSwordController _swordController = null!;
    private UpgradableWeaponNextLevelInfo? _nextLevelInfo;

    protected override MaskedHoldingButton HoldingButton => _swordController.HoldingButton;

    protected override bool HasSeenHint => Flags.HasSeenWeaponUpgradeHint;

    public override void EnterState()
    {
        // Clears an old warning and blink before the page comes up; done after the base entry, it
        // would also stop a blink begun there.
        _swordController.ResetInternalData();
        base.EnterState();
    }

    public override void ExitState()
    {
        base.ExitState();
        _swordController.ResetInternalData();
    }

    protected override void ConstructGoods()
    {
        _weaponLeveling = ServiceLocator.GetService<PlayerWeaponLeveling>();
        var shop = RequireComponent<WeaponShopUtilities>();
        // The shop must have its data before the sword controller receives it, because that
        // controller reads the sword's level while it is being constructed.
        shop.Constructor(PlayerLookup.Get<PlayerPrimaryAttack>(), Purse, _weaponLeveling);
        _swordController = GetComponentInChildren<UpgradableSwordController>()!;
        _swordController.Constructor(shop);
        _nextLevelInfo = GetComponentInChildren<UpgradableWeaponNextLevelInfo>();
        _nextLevelInfo?.Constructor(shop);
    }

    /// <summary>
    /// Not a pure query: the controller may also shake the sword or show a warning.
    /// </summary>
    protected override bool CheckCondition() => _swordController.CheckUpgradableCondition();

    protected override void Purchase()
    {
        // The level rises first, so that Refresh and ShowGlowFx both see the new one. The glow
        // therefore plays on the purchase that completes the sword.
        _weaponLeveling.IncreseLevel(_swordController.Weapon);
        Refresh();
        _swordController.ShowGlowFx();
        Celebrate(_swordFx, _swordController.Transform.Position, Vector3.One, _upgradeClip);
        Flags.MarkWeaponUpgradeHintSeen();
    }

    protected override void Refresh()
    {
        _swordController.UpdateSword();
        _nextLevelInfo?.UpdateInfo(_swordController.Weapon);
        ShowCoins(!_swordController.LacksCoins);
    }

    protected override void RaiseShoppingEnded() => EventMessenger.Instance.Raise(_shoppingEndedEvent);
}
