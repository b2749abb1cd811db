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

    private SlotLook _unlockedLook;

    [Authored] public PlayerUnlockableAbility TargetAbility { get; private set; } = null!;

    public void UpdateButton(bool isUnlocked, bool isDiscovered)
    {
        var look = isUnlocked ? _unlockedLook : SlotLook.Locked(_lockedBackgroundSprite);
        look.Apply(_slotBackground, _slotBorder, _icon);
        UpdateIcon(isUnlocked);
        SetDiscoverWarningActive(isUnlocked && !isDiscovered);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _unlockedLook = SlotLook.Of(_slotBackground, _slotBorder);
    }

    private void UpdateIcon(bool isUnlocked) =>
        UIUtility.SetImageSprite(_icon, isUnlocked ? TargetAbility.Icon : _lockedAbilityIcon, setToNativeSize: true);
}
