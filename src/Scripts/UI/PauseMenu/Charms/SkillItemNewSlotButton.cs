/*
 * Shows whether a row's next slot can be opened, and shakes when it is pressed too early. The
 * look, the shake and the answer to the page all rest on the controller's IsNextSlotUnlockable.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>The button that is held to add a charm slot. It shakes if there are too few shards.</summary>
public sealed class SkillItemNewSlotButton : ChoiceButton<SkillItemNewSlotButton>
{
    [Authored] private Image _background = null!;
    [Authored] private Image _border = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Sprite _lockedBackgroundSprite = null!;

    private PlayerSkillItemController? _playerSkillItemController;
    private WarningShake? _warningShake;
    private SlotLook _activeLook;

    public SkillItemCategory Category { get; private set; }

    public void Constructor(SkillItemCategory category, PlayerSkillItemController playerSkillItemController)
    {
        Category = category;
        _playerSkillItemController = playerSkillItemController;
        _warningShake = GetComponent<WarningShake>();
        _warningShake?.AddShakingCondition(() => !IsUpgradable());
        // The open look is taken from the images as authored, so the Constructor must run before
        // SetButtonActive first puts the locked look over them.
        _activeLook = SlotLook.Of(_background, _border);
    }

    public void SetButtonActive(bool value) => SetColor(value);

    /// <summary>
    /// Before a controller is set, the slot counts as not unlockable.
    /// </summary>
    public bool IsUpgradable() => _playerSkillItemController?.IsNextSlotUnlockable(Category) ?? false;

    public bool CheckUpgradableCondition()
    {
        _warningShake?.ShakeConditional();
        return IsUpgradable();
    }

    private void SetColor(bool isActive) =>
        (isActive ? _activeLook : SlotLook.Locked(_lockedBackgroundSprite)).Apply(_background, _border, _icon);
}
