/*
 * Draws one slot of goods for sale from two questions put to the shop: whether the goods are owned
 * and whether they can be bought. UpdateButton redraws the icon and price and, once the goods are
 * owned, fades the price out and the sold mark in. Select and Deselect fade the price only while
 * the goods are unowned. Subclasses supply the goods and decide whether affordable ones already
 * glow.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>Goods for sale. The price shows while they are chosen, and a mark once they are owned.</summary>
public abstract class BuyableSlotButton : ShopSlotButton
{
    private const float _fadeDuration = 0.2f;

    [Authored] private Image _iconInvert = null!;
    [Authored] private IconContainer? _nonGlowyIcons;
    [Authored] private UiGroup _priceCanvasGoup = null!;
    [Authored] private Label _priceValue = null!;

    public abstract override PurchasablePlayerElement Goods { get; }

    public bool IsAvailable => Shop.IsOwned(Goods);

    public override bool IsOnOffer => !IsAvailable;

    [Authored] protected Image SoldIcon { get; private set; } = null!;

    protected override bool IsAffordable => Shop.IsBuyable(Goods);

    protected abstract bool GlowsBeforeItIsOwned { get; }

    public override void Constructor(UpgradeShopUtilities shopUtilities)
    {
        base.Constructor(shopUtilities);
        _priceCanvasGoup.Alpha = SoldIcon.Alpha = IsAvailable ? 1f : 0f;
        (_iconInvert.Sprite, _iconInvert.Color) = (Goods.DimIcon(_nonGlowyIcons), Color.Black);
    }

    public override void UpdateButton()
    {
        // Icon and light are decided apart: an affordable, unowned charm has GlowsBeforeItIsOwned
        // false, so it keeps the dim icon yet is drawn as lit.
        var glows = IsAvailable || (IsAffordable && GlowsBeforeItIsOwned);
        ShowIcon(glows ? Goods.Icon : Goods.DimIcon(_nonGlowyIcons), isLit: IsAvailable || IsAffordable);
        _priceValue.ShowNumber(Goods.Price);
        _priceValue.Color = ShopLooks.PriceColor(IsAffordable);
        if (!IsAvailable)
            return;

        // The price is usually showing when a purchase completes, and Deselect no longer hides it
        // for owned goods, so it has to go here.
        FadePrice(0f);
        SoldIcon.LTAlphaTo(1f, _fadeDuration).InRealTime(EaseType.CircEaseOut);
    }

    public bool CheckBuyableCondition() => CheckCondition();

    public override void Select()
    {
        base.Select();
        // Choosing owned goods must not bring back the price that UpdateButton has faded out.
        if (!IsAvailable)
            FadePrice(1f);
    }

    public override void Deselect()
    {
        base.Deselect();
        if (!IsAvailable)
            FadePrice(0f);
    }

    private void FadePrice(float alpha) =>
        _priceCanvasGoup.LTAlphaTo(alpha, _fadeDuration).InRealTime(EaseType.CircEaseOut);
}
