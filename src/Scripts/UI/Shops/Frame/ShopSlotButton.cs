/*
 * Handles the looks and the input of one slot, while subclasses decide what it offers and whether
 * the coins suffice. Clicks and focus are only reported through Clicked and Selected; the choice
 * itself comes back through Select and Deselect. CheckCondition tells whether a hold may start.
 * Constructor must run before ShowIcon, which restores the default looks recorded there.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>A button that offers one spell or charm. Choosing it costs nothing; only a full hold does.</summary>
public abstract class ShopSlotButton : BasicUIButton, IPointerClickHandler, ISelectHandler
{
    [Authored] private Image _background = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Sprite? _lockedBackgroundSprite;

    private WarningShake? _warningShake;
    private Color _defaultBackgroundColor;
    private Color _defaultBorderColor;
    private Sprite? _defaultBackgroundSprite;

    public event Action<ShopSlotButton>? Clicked;

    public event Action<ShopSlotButton>? Selected;

    public abstract PurchasablePlayerElement? Goods { get; }

    /// <summary>Whether there is still something to pay for here, whatever the purse holds.</summary>
    public abstract bool IsOnOffer { get; }

    public MaskedHoldingButton HoldingButton { get; private set; } = null!;

    [Authored] protected Image Border { get; private set; } = null!;

    protected Image Background => _background;

    protected Image Icon => _icon;

    protected UpgradeShopUtilities Shop { get; private set; } = null!;

    protected abstract bool IsAffordable { get; }

    public virtual void Constructor(UpgradeShopUtilities shopUtilities)
    {
        Shop = shopUtilities;
        // Inactive children are searched too, so a holding button that is hidden at this moment is
        // still found.
        HoldingButton = GetComponentInChildren<MaskedHoldingButton>(includeInactive: true)!;
        _warningShake = GetComponent<WarningShake>();
        // The condition is evaluated at each attempt, so it follows the current coins and
        // ownership.
        _warningShake?.AddShakingCondition(() => IsOnOffer && !IsAffordable);
        (_defaultBackgroundSprite, _defaultBackgroundColor) = (_background.Sprite, _background.Color);
        _defaultBorderColor = Border.Color;
        // The slot starts out unselected, without playing the animation of a deselection.
        SetSelectionFxActive(false, useAnimation: false);
    }

    public abstract void UpdateButton();

    /// <summary>Whether a hold may start. The button shakes if coins are all that is missing.</summary>
    public bool CheckCondition()
    {
        // With a price of 50 and 30 coins this shakes and the answer is false. For goods no longer
        // on offer the answer is also false, but the condition set in Constructor does not ask for
        // a shake.
        _warningShake?.ShakeConditional();
        return IsOnOffer && IsAffordable;
    }

    public virtual void Select() => SetSelectionFxActive(true);

    public virtual void Deselect() => SetSelectionFxActive(false);

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(this);

    /// <summary>
    /// Changes no looks by itself; a listener that accepts the choice has to call Select.
    /// </summary>
    public void OnSelect() => Selected?.Invoke(this);

    protected void ShowIcon(Sprite? icon, bool isLit)
    {
        UIUtility.SetImageSprite(_icon, icon);
        _icon.Color = isLit ? Color.White : UIColors.Inactive_Dark;
        _background.Sprite = isLit ? _defaultBackgroundSprite : _lockedBackgroundSprite;
        _background.Color = isLit ? _defaultBackgroundColor : UIColors.Inactive_Darker;
        Border.Color = isLit ? _defaultBorderColor : UIColors.Inactive_Dark;
    }
}
