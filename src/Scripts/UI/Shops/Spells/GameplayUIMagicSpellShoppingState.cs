/// <summary>The shop that teaches spells and strengthens them.</summary>
[Requires(typeof(MagicSpellShopUtilities))]
public sealed class GameplayUIMagicSpellShoppingState : GameplayUITabbedShoppingState
{
    private readonly MagicSpellShoppingEndedEvent _shoppingEndedEvent = new();

    [Authored] private BuyableSpellSlotContainer _buyableSpellSlotContainer = null!;
    [Authored] private BuyableSpellInfo _buyableSpellInfo = null!;
    [Authored] private UpgradableSpellSlotContainer _upgradableSlotContainer = null!;
    [Authored] private UpgradableSpellInfo _upgradableSpellInfo = null!;
    [Authored] private UpgradableSpellNextLevelInfo _nextLevelInfo = null!;

    private PlayerSecondaryAttack _playerSecondaryAttack = null!;
    private PlayerSpellLeveling _spellLeveling = null!;

    /// <summary>
    /// The buying hint depends on this same flag, so marking it in Upgrade ends both hints.
    /// </summary>
    protected override bool HasSeenUpgradingHint => Flags.HasSeenShopSlotItemHint;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        // Creates BuyTab and UpgradeTab, which ListenToSlots needs below.
        base.Constructor(gameplayUIState, gameplayStateMachine);
        _playerSecondaryAttack = PlayerLookup.Get<PlayerSecondaryAttack>()!;
        _spellLeveling = ServiceLocator.GetService<PlayerSpellLeveling>();
        var shop = RequireComponent<MagicSpellShopUtilities>();
        // The shop gets its data before the slots and panels that will question it.
        shop.Constructor(_playerSecondaryAttack, Purse, _spellLeveling);

        _buyableSpellSlotContainer.Constructor(shop);
        // SlotButtons is empty until the container has been constructed, so listening has to come
        // after that. The same holds for the upgrade tab.
        ListenToSlots(BuyTab, _buyableSpellSlotContainer.SlotButtons);
        _upgradableSlotContainer.Constructor(shop);
        ListenToSlots(UpgradeTab, _upgradableSlotContainer.SlotButtons);
        _upgradableSpellInfo.Constructor(shop);
        _nextLevelInfo.Constructor(shop);
    }

    /// <summary>
    /// Gives the first slot of the row, or null if the row has none.
    /// </summary>
    protected override ShopSlotButton? GetInitialFocusButton(ShopCategory category) => category == ShopCategory.Buy
        ? _buyableSpellSlotContainer.GetInitialFocusButton()
        : _upgradableSlotContainer.GetInitialFocusButton();

    protected override void ShowInfo(ShopTab tab)
    {
        // Null when no slot is chosen; the buying panel and the next level panel then keep what
        // they showed.
        var spell = tab.Slot?.Goods as PlayerMagicSpell;
        if (tab == BuyTab)
        {
            _buyableSpellInfo.UpdateInfo(spell);
            return;
        }

        _upgradableSpellInfo.UpdatePanel(spell);
        _nextLevelInfo.UpdateInfo(spell);
    }

    protected override bool UpdateSlots()
    {
        // The other tab is not touched here; it gets its update when it is switched on, since that
        // also ends in Refresh.
        if (_currentCategory == ShopCategory.Buy)
        {
            _buyableSpellSlotContainer.UpdateSpellButtons();
            // With spells at 50 and 80, a player who owns the first and has 60 coins gets false.
            // Owning both gives true, as nothing is left to pay for.
            return _buyableSpellSlotContainer.IsAnySpellBuyable() || _buyableSpellSlotContainer.HasAllSpellBought();
        }

        _upgradableSlotContainer.UpdateSpellButtons();
        return _upgradableSlotContainer.IsAnySpellUpgradable() || _upgradableSlotContainer.HasAllSpellsFullyUpgraded();
    }

    protected override bool Buy(PurchasablePlayerElement goods)
    {
        // The cast throws for any other goods; the slots of the buying tab offer spells only.
        var spell = (PlayerMagicSpell)goods;

        // As with a spell that is found: the first one is of no use without the ability to cast.
        PlayerLookup.Get<PlayerAbilityController>()?.UnlockAbility(PlayerUnlockableAbility.SecondaryAttack);
        _playerSecondaryAttack.AddMagicSpellToAvailableList(spell);
        // Raised after the spell is added, so a listener that looks at the available spells finds
        // it there.
        EventMessenger.Instance.Raise(new MagicSpellBoughtEvent(spell));
        // Counted after the addition: going from 0 to 1 spells gives true, from 1 to 2 gives
        // false.
        return _playerSecondaryAttack.AvailableMagicSpells.Count == 1;
    }

    protected override void Upgrade(PurchasablePlayerElement goods)
    {
        _spellLeveling.IncreseLevel(goods);
        // Marked by an upgrade, not by opening the tab, so the hint can return until the player
        // has used it.
        Flags.MarkShopSlotItemHintSeen();
    }

    protected override void RaiseShoppingEnded() => EventMessenger.Instance.Raise(_shoppingEndedEvent);
}
