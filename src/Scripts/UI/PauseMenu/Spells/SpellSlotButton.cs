/*
 * Draws one spell slot, with two states set apart from each other: ActivateButton paints it as
 * owned or locked, and the marking methods switch the in-use sign. Constructor must run before a
 * slot is painted as owned, since it records the look to bring back.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>The slot of one spell: locked, owned, or marked as the one in use.</summary>
public sealed class SpellSlotButton : ChoiceButton<SpellSlotButton>
{
    [Authored] private PlayerMagicSpell _magicSpell = null!;
    [Authored] private Image _background = null!;
    [Authored] private Image _border = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Image _inUseSign = null!;
    [Authored] private Sprite _lockedSpellIcon = null!;
    [Authored] private Sprite _flatFillSprite = null!;

    private SlotLook _ownedLook;

    public PlayerMagicSpell TargetSpell => _magicSpell;

    /// <summary>
    /// Differs from SlotLook.Locked in using one darker colour for both border and icon.
    /// </summary>
    private SlotLook LockedLook =>
        new(_flatFillSprite, UIColors.Inactive_Darker, UIColors.Inactive_Dark, UIColors.Inactive_Dark);

    public void Constructor()
    {
        // Must be read before the next line paints the locked look, or that look would be stored
        // as the owned one.
        _ownedLook = SlotLook.Of(_background, _border);
        ActivateButton(false);
    }

    public void ActivateButton(bool isOwned)
    {
        (isOwned ? _ownedLook : LockedLook).Apply(_background, _border, _icon);
        UIUtility.SetImageSprite(_icon, isOwned ? _magicSpell.Icon : _lockedSpellIcon, setToNativeSize: true);
    }

    public void UpdateButton(bool isOwned, bool isDiscovered)
    {
        ActivateButton(isOwned);
        // A locked slot shows no news mark, even though its spell is undiscovered.
        SetDiscoverWarningActive(isOwned && !isDiscovered);
    }

    public void MarkButtonAsSelected() => _inUseSign.Enabled = true;

    public void UnMarkButtonAsSelected() => _inUseSign.Enabled = false;
}
