/*
 * Fills the description panel for a charm, or for an empty slot when the item is null. UpdatePanel
 * sets the name, text, underline and level dots in one pass, and looks the level up afresh, so a
 * charm that has risen is right at the next call. Hiding sets the panel's alpha to 0 and leaves
 * the object active; the next UpdatePanel brings it back.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>Tells of a charm at its present level, in the colour of its category.</summary>
[Requires(typeof(UiGroup))]
public sealed class SkillItemInfo : Behaviour
{
    private const string emptyMenuSlotNameKey = "emptySlotName";
    private const string emptySelectionSlotNameKey = "emptySlotName";

    /// <summary>Said of a slot that has no charm in it, so that its page is not left bare.</summary>
    private const string emptySlotNoteKey = "emptySlotNote";

    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private CsvLocalizationBuilder _skillItemLocaleData = null!;
    [Authored] private Label _itemName = null!;
    [Authored] private UiRect _itemLevelRoot = null!;
    [Authored] private Label _descriptionText = null!;
    [Authored] private Image _underline = null!;
    [Authored] private CharmBaseColors? _charmBaseColors;
    [Authored] private UiGroup _levelPanelCG = null!;
    [Authored] private int _defaultDotObjectCount = 3;

    private LevelDotsController _levelDotsController = null!;

    public void UpdatePanel(PlayerSkillItem? item, CharmInfoStatus status, SkillItemCategory? category = null)
    {
        RequireComponent<UiGroup>().Alpha = 1f;
        UIUtility.SetCanvasGroupVisibility(_levelPanelCG, item is not null);
        var emptyKey = status == CharmInfoStatus.Menu ? emptyMenuSlotNameKey : emptySelectionSlotNameKey;
        // The table and the key hang on the same null test: charm ids are looked up in the charm
        // table and the empty-slot keys in the UI table.
        _itemName.Localize(item is null ? _uiLocaleData : _skillItemLocaleData, item?.Id ?? emptyKey);
        // The note on an empty slot belongs to the Menu page; on the Selection page the text is
        // cleared.
        UIUtility.SetUIText(_descriptionText, item is null
            ? status == CharmInfoStatus.Menu ? LocaleManager.GetLocaleText(_uiLocaleData, emptySlotNoteKey) : null
            : GetSkillItemDescription(item));

        // The caller's category goes before the charm's own. If both are missing, the underline
        // keeps its last colour.
        if ((category ?? item?.Category) is { } shown)
            _underline.Color = GetCategoryColor(shown);
        GetComponentInChildren<UnderlineSizeFitter>()?.UpdateWidth();
        UpdateDots(item);
    }

    public void HidePanel() => RequireComponent<UiGroup>().Alpha = 0f;

    public void UpdatePanelPosition(UiRect? target) => UIUtility.MatchAnchoredPosition(GetComponent<UiRect>(), target);

    protected override void OnCreate()
    {
        // UpdatePanel needs this controller even for an empty slot, since it hides the dots
        // through it.
        _levelDotsController = RequireComponent<LevelDotsController>();
        _levelDotsController.Constructor(_defaultDotObjectCount, _itemLevelRoot);
    }

    private static int LevelOf(PlayerSkillItem item) =>
        ServiceLocator.GetService<PlayerSkillItemLeveling>().GetLevelById(item.Id);

    private void UpdateDots(PlayerSkillItem? item)
    {
        if (item is null)
        {
            _levelDotsController.HideDots();
            return;
        }

        _levelDotsController.ChangeDotsColor(GetCategoryColor(item.Category));
        // A charm with three levels in all that stands at level 2 gives ShowDots(3, 2).
        _levelDotsController.ShowDots(item.GetTotalLevel(), LevelOf(item));
    }

    private string GetSkillItemDescription(PlayerSkillItem item) =>
        LocaleManager.GetLocaleText(_skillItemLocaleData, item.GetDescriptionIdByLevel(LevelOf(item)));

    /// <summary>
    /// Without a colour asset the result is white.
    /// </summary>
    private Color GetCategoryColor(SkillItemCategory category, float strength = 1f) =>
        _charmBaseColors?.GetBaseColor(category, strength) ?? Color.White;
}
