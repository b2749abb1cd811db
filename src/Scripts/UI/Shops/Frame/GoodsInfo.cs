/*
 * Fills a panel with the texts of the chosen goods. OnCreate finds the underline and prepares the
 * level dots. Subclasses then call ShowTexts with their own table and keys, and reach the dots
 * through LevelDots.
 */
using Engine.UI;
using Orvex.Localization;

/// <summary>A panel with the underlined name, the level and the description of the chosen goods.</summary>
[Requires(typeof(LevelDotsController))]
public abstract class GoodsInfo : Behaviour
{
    private const int _defaultDotObjectCount = 3;

    [Authored] private Label _itemName = null!;
    [Authored] private Label _descriptionText = null!;
    [Authored] private UiRect _levelDotsRoot = null!;

    private UnderlineSizeFitter? _underlineSizeFitter;

    protected LevelDotsController LevelDots => field ??= RequireComponent<LevelDotsController>();

    protected override void OnCreate()
    {
        _underlineSizeFitter = GetComponentInChildren<UnderlineSizeFitter>();
        LevelDots.Constructor(_defaultDotObjectCount, _levelDotsRoot);
    }

    protected void ShowTexts(CsvLocalizationBuilder table, string nameKey, string descriptionKey)
    {
        _itemName.ShowText(table, nameKey);
        _descriptionText.ShowText(table, descriptionKey);
        // The underline follows the text in width, so it is measured after the new name is in
        // place.
        _underlineSizeFitter?.UpdateWidth();
    }
}
