/*
 * Draws one spell slot in the shop grid and tells the shop which spell it sells. Constructor runs
 * first, since it collects the dot images that UpdateButton switches on and off. UpdateButton then
 * reads ownership, level and affordability afresh on each call.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>A spell with its level, or a lock while the player does not know it.</summary>
public sealed class UpgradableSpellSlotButton : UpgradableSlotButton
{
    [Authored] private PlayerMagicSpell _magicSpell = null!;
    [Authored] private Image _iconInvert = null!;
    [Authored] private IconContainer? _nonGlowyIcons;
    [Authored] private Image _levelDotsBase = null!;
    [Authored] private Sprite _lockedSpellIcon = null!;

    private Image[] _levelDots = [];

    public PlayerMagicSpell TargetSpell => _magicSpell;

    public override PurchasablePlayerElement Goods => _magicSpell;

    public override void Constructor(UpgradeShopUtilities shopUtilities)
    {
        base.Constructor(shopUtilities);
        _levelDots = [.. _levelDotsBase.Transform.Children.ToArray().Select(dot => dot.RequireComponent<Image>())];
        UIUtility.MatchAnchoredPosition(_iconInvert.UiRect, Icon.UiRect);
        (_iconInvert.Sprite, _iconInvert.Color) = (_magicSpell.DimIcon(_nonGlowyIcons), Color.Black);
    }

    public override void UpdateButton()
    {
        var isOwned = Shop.IsOwned(_magicSpell);
        // An unknown spell shows the lock; a known one shows its full icon when lit and the dim
        // one otherwise.
        ShowIcon(!isOwned ? _lockedSpellIcon : IsLit ? _magicSpell.Icon : _magicSpell.DimIcon(_nonGlowyIcons), IsLit);
        if (!IsAffordable)
            Border.Color = UIColors.Inactive_Dark;

        // Copied after the affordability check, so the dots' base darkens along with the border.
        _levelDotsBase.Color = Border.Color;
        UIUtility.SetCanvasGroupVisibility(_levelDotsBase.GetComponent<UiGroup>(), isOwned);
        // Level 2 enables dots 0 and 1 and disables the rest.
        for (var i = 0; i < _levelDots.Length; i++)
            _levelDots[i].Enabled = i < Shop.GetCurrentLevel(_magicSpell);
    }
}
