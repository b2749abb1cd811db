using Engine.Audio;

public abstract partial class GameplayUITabbedShoppingState
{
    [Authored] private ButtonFxController? _buyFxController;
    [Authored] private ButtonFxController? _upgradeFxController;
    [Authored] private AudioClip? _buyClip;
    [Authored] private AudioClip? _upgradeClip;

    private string? _holdingGoodsId;

    public override void OnXButtonPressed()
    {
        if (!IsSafeToProcessInputs() || CurrentTab.Slot is not { } slot || !slot.CheckCondition())
            return;

        _holdingGoodsId = slot.Goods?.Id;
        slot.HoldingButton.Hold();
        CurrentTab.Hint?.ShowHint();
    }

    public override void OnXButtonReleased() => CurrentTab.Slot?.HoldingButton.Release();

    /// <summary>Gives the goods to the player and announces it.</summary>
    /// <returns>Whether they are the first of their kind, which opens a page of its own in place of the shop.</returns>
    protected abstract bool Buy(PurchasablePlayerElement goods);

    protected abstract void Upgrade(PurchasablePlayerElement goods);

    /// <param name="followsFingers">Whether a finger chooses a slot as it lands, not only once it has tapped.</param>
    protected void ListenToSlots(ShopTab tab, IEnumerable<ShopSlotButton> slots, bool followsFingers = false)
    {
        var listened = slots.ToArray();
        WhileEnabled(() =>
        {
            foreach (var slot in listened)
            {
                slot.Clicked += OnClicked;
                slot.Selected += OnSelected;
                WhenDisabled(StopListening, slot);
                this.ListenToHold(slot.HoldingButton, tab == BuyTab ? OnBuyCompleted : OnUpgradeCompleted);
            }
        });

        void OnClicked(ShopSlotButton slot) => SelectSlot(tab, slot);

        void OnSelected(ShopSlotButton slot)
        {
            if (followsFingers || UsesController)
                SelectSlot(tab, slot);
        }

        void StopListening(ShopSlotButton slot)
        {
            slot.Clicked -= OnClicked;
            slot.Selected -= OnSelected;
        }
    }

    protected virtual void SelectSlot(ShopTab tab, ShopSlotButton? slot)
    {
        tab.Choose(slot);
        ShowInfo(tab);
    }

    private void OnBuyCompleted()
    {
        // Kept here, because a first purchase leaves the page, and with that clears its choice.
        if (BuyTab.Slot is not { Goods: { } goods } slot || goods.Id != _holdingGoodsId)
            return;

        var isFirst = Buy(goods);
        Flags.MarkShopSlotItemHintSeen();
        if (!isFirst)
            _shopCategoryController?.UpdateButtonsActiveStates();
        Finish(BuyTab, slot, _buyFxController, _buyClip);
        if (isFirst)
            RaiseShoppingEnded();
    }

    private void OnUpgradeCompleted()
    {
        if (UpgradeTab.Slot is not { Goods: { } goods } slot || goods.Id != _holdingGoodsId)
            return;

        Upgrade(goods);
        Finish(UpgradeTab, slot, _upgradeFxController, _upgradeClip);
    }

    private void Finish(ShopTab tab, ShopSlotButton slot, ButtonFxController? fx, AudioClip? clip)
    {
        Refresh();
        Celebrate(fx, slot.Transform.Position, slot.Transform.LocalScale, clip);
        tab.Hint?.HideHint();
    }
}
