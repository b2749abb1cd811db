/// <summary>The shop that sells charms and raises their levels.</summary>
[Requires(typeof(SkillItemShopUtilities))]
public sealed partial class GameplayUISkillItemShoppingState : GameplayUITabbedShoppingState
{
    private readonly SkillItemShoppingEndedEvent _shoppingEndedEvent = new();

    [Authored] private BuyableSkillItemSlotContainer _buyableSkillItemSlotContainer = null!;
    [Authored] private BuyableSkillItemInfo _buyableSkillItemInfo = null!;

    private PlayerSkillItemController _playerSkillItemController = null!;
    private PlayerSkillItemLeveling _skillItemLeveling = null!;

    protected override bool HasSeenUpgradingHint => Flags.HasSeenShopListItemHint;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        // The base sets Purse, which the shop utilities take below, so it has to run first.
        base.Constructor(gameplayUIState, gameplayStateMachine);
        _playerSkillItemController = PlayerLookup.Get<PlayerSkillItemController>()!;
        _skillItemLeveling = ServiceLocator.GetService<PlayerSkillItemLeveling>();
        var shop = RequireComponent<SkillItemShopUtilities>();
        shop.Constructor(_playerSkillItemController, Purse, _skillItemLeveling);
        // The upgrade tab is usable only while the player owns a charm. The condition is a lambda
        // that counts afresh whenever it is asked, so a purchase can open the tab without setting
        // it again.
        Array.Find(CategoryButtons, static tab => tab.Category == ShopCategory.Upgrade)
            ?.SetActivityCondition(() => _playerSkillItemController.GetAllAvailableItemCount() > 0);

        _buyableSkillItemSlotContainer.Constructor(shop);
        ListenToSlots(BuyTab, _buyableSkillItemSlotContainer.SlotButtons);
        _buyableSkillItemInfo.Constructor(shop);
        ConstructLists(shop);
    }

    protected override ShopSlotButton? GetInitialFocusButton(ShopCategory category) => category == ShopCategory.Buy
        ? _buyableSkillItemSlotContainer.GetInitialFocusButton()
        : CurrentList.GetInitialFocusButton();

    protected override void ShowInfo(ShopTab tab)
    {
        // Null when no slot is chosen. The buy panel then keeps its last text, while the upgrade
        // side hides its details and shows a notice.
        var charm = tab.Slot?.Goods as PlayerSkillItem;
        if (tab == BuyTab)
            _buyableSkillItemInfo.UpdateInfo(charm);
        else
            ShowListedCharm(charm);
    }

    /// <summary>
    /// True when something in the open tab can be paid for, or when nothing is left to pay for. An
    /// upgrade list without any charm to level counts as finished, because TrueForAll holds for an
    /// empty list.
    /// </summary>
    protected override bool UpdateSlots()
    {
        if (_currentCategory == ShopCategory.Upgrade)
        {
            // Lines get their charms here, and IsAnySkillItemUpgradable looks at the lines, so the
            // update must come first.
            CurrentList.UpdateSkillItemButtons();
            return CurrentList.IsAnySkillItemUpgradable() || CurrentList.HasAllSkillItemsFullyUpgraded();
        }

        var row = _buyableSkillItemSlotContainer;
        row.UpdateSkillItemButtons();
        return row.IsAnySkillItemBuyable() || row.HasAllSkillItemBought();
    }

    protected override bool Buy(PurchasablePlayerElement goods)
    {
        var charm = (PlayerSkillItem)goods;
        // The charm is added before the event is raised, so listeners already find it among the
        // player's charms.
        _playerSkillItemController.AddSkillItemToAvailableList(charm);
        EventMessenger.Instance.Raise(new SkillItemBoughtEvent(charm));
        // Counted after the charm is added: going from 0 to 1 gives true, from 2 to 3 gives false.
        // On true, OnBuyCompleted ends the shopping instead of updating the tabs.
        return _playerSkillItemController.GetAllAvailableItemCount() == 1;
    }

    protected override void Upgrade(PurchasablePlayerElement goods)
    {
        _skillItemLeveling.IncreseLevel(goods);
        // Belongs with HasSeenUpgradingHint, which reads the matching flag; a finished upgrade
        // shows that the player knows how to hold.
        Flags.MarkShopListItemHintSeen();
    }

    protected override void RaiseShoppingEnded() => EventMessenger.Instance.Raise(_shoppingEndedEvent);
}
