/*
 * Presents the single herb for sale and answers whether it can be bought now.
 * MagicalHerbsShopUtilities supplies the facts; this class turns them into colours, a sprite,
 * shakes and a warning. Constructor comes first, then UpdateContents after each change of coins or
 * herbs, and CheckBuyingCondition when the player tries to buy.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>The herb on the counter, with its price and the reasons why it cannot be bought.</summary>
public sealed class BuyableMagicalHerbsController : Behaviour
{
    [Authored] private Sprite _solidElementSprite = null!;
    [Authored] private Label _costText = null!;
    [Authored] private Label _costValue = null!;
    [Authored] private Label _warningText = null!;
    [Authored] private WarningShake? _outOfMoneyWarningShake;
    [Authored] private WarningShake? _unavailableWarningShake;

    private Sprite? _defaultElementSprite;
    private MagicalHerbsShopUtilities _shopUtilities = null!;

    [Authored] public MagicalHerbsResourcesElement MagicalHerbElement { get; private set; } = null!;
    [Authored] public Image ElementImage { get; private set; } = null!;

    public MaskedHoldingButton HoldingButton { get; private set; } = null!;

    public bool IsElementBuyable => _shopUtilities.IsMagicHerbsBuyable();

    public bool IsElementAtMaxCount => _shopUtilities.IsMagicalHerbsAtMaxCount();

    /// <summary>
    /// A full stock takes precedence: at a price of 20, a player with 10 coins lacks coins while
    /// there is room, but not once the stock is full.
    /// </summary>
    public bool LacksCoins => !IsElementBuyable && !IsElementAtMaxCount;

    public void Constructor(MagicalHerbsShopUtilities shopUtilities)
    {
        _shopUtilities = shopUtilities;
        _outOfMoneyWarningShake?.AddShakingCondition(() => LacksCoins);
        _unavailableWarningShake?.AddShakingCondition(() => IsElementAtMaxCount);
        HoldingButton = GetComponentInChildren<MaskedHoldingButton>()!;
        // Recorded before UpdateContents can replace the sprite, so that the default can be
        // restored.
        _defaultElementSprite = ElementImage.Sprite;
        _costValue.ShowNumber(shopUtilities.GetMagicalHerbsPrice());
        ResetInternalData();
    }

    public void ResetInternalData() => _warningText.Alpha = 0f;

    public void UpdateContents()
    {
        ElementImage.Color = LacksCoins ? UIColors.Inactive : Color.White;
        ElementImage.Sprite = IsElementAtMaxCount ? _solidElementSprite : _defaultElementSprite;
        _costText.Color = _costValue.Color = ShopLooks.PriceColor(!LacksCoins);
    }

    public bool CheckBuyingCondition()
    {
        // Both shakes may be asked for, since their conditions exclude each other.
        _outOfMoneyWarningShake?.ShakeConditional();
        _unavailableWarningShake?.ShakeConditional();
        // Only the full stock has a written warning; it stays visible until ResetInternalData
        // hides it.
        if (IsElementAtMaxCount)
            _warningText.ShowWarning();
        return IsElementBuyable;
    }
}
