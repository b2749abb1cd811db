/*
 * Paints the border, icon and background of one ability slot as unlocked or locked. UpdateButton
 * goes through all three and then sets the news mark. OnCreate must come first, because it stores
 * the authored background that an unlocked slot gets back.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>The slot of one ability, which shows a lock until it is gained.</summary>
public sealed class AbilityInfoButton : ChoiceButton<AbilityInfoButton>
{
    [Authored] private Image _slotBorder = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Image _slotBackground = null!;
    [Authored] private Sprite _lockedAbilityIcon = null!;
    [Authored] private Sprite _lockedBackgroundSprite = null!;

    private Sprite? _defaultBackgroundSprite;
    private Color _defaultBackgroundColor = Color.White;

    [Authored] public PlayerUnlockableAbility TargetAbility { get; private set; } = null!;

    public void UpdateButton(bool isUnlocked, bool isDiscovered)
    {
        UpdateBorder(isUnlocked);
        UpdateIcon(isUnlocked);
        UpdateBackground(isUnlocked);
        // An unlocked ability not yet discovered is marked; a locked one is not, whatever its
        // discovered state.
        SetDiscoverWarningActive(isUnlocked && !isDiscovered);
    }

    /// <summary>
    /// An unlocked border turns plain white, not its authored colour, which is not stored as the
    /// background's is.
    /// </summary>
    public void UpdateBorder(bool isUnlocked) => _slotBorder.Color = isUnlocked ? Color.White : UIColors.Inactive;

    public void UpdateIcon(bool isUnlocked)
    {
        UIUtility.SetImageSprite(_icon, isUnlocked ? TargetAbility.Icon : _lockedAbilityIcon, setToNativeSize: true);
        _icon.Color = isUnlocked ? Color.White : UIColors.InactiveTransparent;
    }

    public void UpdateBackground(bool isUnlocked)
    {
        // Sprite and colour are switched as a pair, so that neither the locked sprite nor its dark
        // tint lingers after the ability is gained.
        UIUtility.SetImageSprite(_slotBackground, isUnlocked ? _defaultBackgroundSprite : _lockedBackgroundSprite);
        _slotBackground.Color = isUnlocked ? _defaultBackgroundColor : UIColors.Inactive_Darker;
    }

    protected override void OnCreate()
    {
        // The background has to be copied before UpdateBackground first paints a locked slot, or
        // the locked look would be taken for the authored one.
        base.OnCreate();
        (_defaultBackgroundSprite, _defaultBackgroundColor) = (_slotBackground.Sprite, _slotBackground.Color);
    }
}
