using Engine.Audio;
using Engine.UI;

/// <summary>A shop that sells on one tab, and on another raises the level of what the player owns.</summary>
public abstract partial class GameplayUITabbedShoppingState : GameplayUIShoppingState
{
    private const float _triggerPressThreshold = 0.5f;
    private const ShopCategory _defaultCategory = ShopCategory.Buy;

    [Authored] private HoldButtonHint? _buyingHint;
    [Authored] private HoldButtonHint? _upgradingHint;
    [Authored] private AudioClip? _tabClip;

    private ShopCategoryButton? _activeCategoryButton;

    protected ShopCategory _currentCategory { get; private set; }

    protected ShopTab BuyTab { get; private set; } = null!;

    protected ShopTab UpgradeTab { get; private set; } = null!;

    protected abstract bool HasSeenUpgradingHint { get; }

    private ShopTab CurrentTab => TabOf(_currentCategory);

    private bool UsesController => inputDeviceDetector?.InputDeviceType == InputDeviceType.Controller;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        BuyTab = ConstructTab(ShopCategory.Buy, _buyingHint);
        UpgradeTab = ConstructTab(ShopCategory.Upgrade, _upgradingHint);
        _buyingHint?.SetCondition(static () => !Flags.HasSeenShopSlotItemHint);
        _upgradingHint?.SetCondition(() => !HasSeenUpgradingHint);
    }

    public override void EnterState()
    {
        _currentCategory = _defaultCategory;
        base.EnterState();
        _shopCategoryController?.UpdateButtonsActiveStates();

        // A controller gets its focus from the page; a finger has none, so the first goods are chosen for it.
        if (inputDeviceDetector?.InputDeviceType == InputDeviceType.Touchscreen)
            SelectBuyableSlotButton(GetInitialFocusButton(ShopCategory.Buy));
    }

    /// <summary>Chooses a slot of the first tab. The slot that the tab chose as it opened is not chosen again.</summary>
    protected void SelectBuyableSlotButton(ShopSlotButton? slot)
    {
        if (slot != BuyTab.Slot)
            SelectSlot(BuyTab, slot);
    }

    public override void ExitState()
    {
        base.ExitState();
        BuyTab.Choose(null);
        UpgradeTab.Choose(null);
    }

    public override void OnRightTriggerPressed(float value)
    {
        if (value >= _triggerPressThreshold && IsSafeToProcessInputs())
            _shopCategoryController?.MoveNextToggle();
    }

    public override void OnLeftTriggerPressed(float value)
    {
        if (value >= _triggerPressThreshold && IsSafeToProcessInputs())
            _shopCategoryController?.MovePreviousToggle();
    }

    protected abstract ShopSlotButton? GetInitialFocusButton(ShopCategory category);

    protected abstract void ShowInfo(ShopTab tab);

    /// <summary>Updates the buttons of the current tab.</summary>
    /// <returns>Whether the coins pay for something there, or nothing is left to pay for.</returns>
    protected abstract bool UpdateSlots();

    /// <summary>Runs when the current tab has changed, before its goods are shown.</summary>
    protected virtual void OnCategoryChosen()
    {
    }

    protected override SceneObject? GetDynamicFocusObject() => GetInitialFocusButton(_currentCategory)?.SceneObject;

    protected override bool OverrideLastFocusedObject() => true;

    protected override void OnPanelIsCompletelyInvisible()
    {
        if (_currentCategory != _defaultCategory)
            return;

        _shopCategoryController?.DeselectAllToggles();

        // Switching a tab off sets its arrow going, which nobody would see.
        _shopCategoryController?.OnStateIsInvisible();
    }

    protected override void Refresh()
    {
        ShowCoins(UpdateSlots());
        ShowInfo(CurrentTab);
        CurrentTab.UpdateButton();
    }

    protected override void CategoryButtonToggled(ShopCategoryButton tab)
    {
        base.CategoryButtonToggled(tab);
        TabOf(tab.Category).Panel.SetPanelActive(tab.Toggle.IsOn);
        if (!tab.Toggle.IsOn)
            return;

        if (tab.Category != _currentCategory)
        {
            // Letting go of X only reaches the current tab, so a hold left behind would run to its end.
            CurrentTab.StopHold();
            PlayTabSound();
        }

        _currentCategory = tab.Category;
        _activeCategoryButton?.SetSelectionFxActive(false);
        _activeCategoryButton = tab;
        tab.SetSelectionFxActive(true);

        OnCategoryChosen();
        if (CurrentTab.Slot is null)
            CurrentTab.Choose(GetInitialFocusButton(_currentCategory));
        Refresh();
        FocusSilently(CurrentTab.Slot);
    }

    protected void PlayTabSound() => sfxPlayer.PlayAudio(_tabClip);

    protected void FocusSilently(ShopSlotButton? slot)
    {
        if (!UsesController)
            return;

        var sound = slot?.GetComponent<UIElementSelectionSfx>();
        sound?.SkipAudioOnFirstSelection();
        Selection.Current = slot?.SceneObject;
        sound?.ResetFirstSelectionSkipping();
    }

    private ShopTab TabOf(ShopCategory category) => category == ShopCategory.Buy ? BuyTab : UpgradeTab;

    private ShopTab ConstructTab(ShopCategory category, HoldButtonHint? hint)
    {
        var panel = GetComponentsInChildren<ShopContentPanel>().First(found => found.ShopCategory == category);
        panel.Constructor();
        return new ShopTab(panel, hint);
    }
}
