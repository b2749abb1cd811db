/*
 * Keeps a slot's charm and its icon in step by changing both in SetButtonItem.
 */
using Engine.UI;

/// <summary>A slot that holds one charm, or none.</summary>
public sealed class SkillItemSlotButton : ChoiceButton<SkillItemSlotButton>
{
    [Authored] private Image _icon = null!;

    public SkillItemCategory Category { get; private set; }

    public PlayerSkillItem? TargetItem { get; private set; }

    public void Constructor(SkillItemCategory category)
    {
        Category = category;
        // Starts the slot empty; the row puts in the worn charm, if there is one, afterwards.
        SetButtonItem(null);
    }

    public void SetButtonItem(PlayerSkillItem? item)
    {
        TargetItem = item;
        UIUtility.SetImageSprite(_icon, item?.Icon, setToNativeSize: true);
    }
}
