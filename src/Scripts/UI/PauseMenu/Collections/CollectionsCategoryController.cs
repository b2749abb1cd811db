/*
 * Manages the category tabs as a group: finding them, switching them, refreshing their marks and
 * moving the arrow beside the chosen one. Constructor must run first, because it collects the tabs
 * that the other methods search. Switching works through a tab's toggle, whose change event lets
 * the owning page react, so no panel is touched here.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The column of categories. It dims while a controller is in the list beside it.</summary>
[Requires(typeof(UiGroup))]
public sealed class CollectionsCategoryController : TabRow<CollectionCategoryButton>
{
    [Authored] private Image _selectionArrow = null!;
    [Authored] private float _extraWidthForSelectionGlow = 12f;
    [Authored] private float _focusOutAlpha = 0.5f;
    [Authored] private float _focusingDuration = 0.25f;

    public CollectionCategoryButton[] CategoryButtons => Tabs;

    public void Constructor(PlayerCollection collection) => CollectTabs(button => button.Constructor(collection));

    public void FocusIn() => Fade(columnAlpha: 1f, arrowAlpha: 1f);

    public void FocusOut() => Fade(_focusOutAlpha, arrowAlpha: 0f);

    /// <summary>
    /// Null when the player owns nothing in any category.
    /// </summary>
    public CollectionCategoryButton? GetFirstActiveCategoryButton() =>
        Array.Find(Tabs, static button => button.IsActive);

    public CollectionCategoryButton? FindCategoryButton(CollectionCategory category) =>
        Array.Find(Tabs, button => button.Category == category);

    /// <summary>
    /// Setting the toggle raises its change event if the value changes. A category without a tab is
    /// ignored.
    /// </summary>
    public void ChangeToCategory(CollectionCategory category) => FindCategoryButton(category)?.Toggle.IsOn = true;

    public override void UpdateSelectionVisuals(CollectionCategoryButton tab)
    {
        // A tab being switched off must not pull the arrow towards itself.
        if (!tab.Toggle.IsOn)
            return;

        _selectionArrow.Transform.Position = tab.Transform.Position;
        // A tab 100 wide with an extra width of 12 gives an arrow 112 wide.
        UIUtility.SetRectTransformWidth(_selectionArrow.UiRect, tab.GetLabelWidth() + _extraWidthForSelectionGlow);
    }

    public void UpdateCategoryButtonsWarnings() => Array.ForEach(Tabs, static button => button.UpdateWarnings());

    public void UpdateButtonsActiveStates() => Array.ForEach(Tabs, static button => button.UpdateButtonActiveState());

    public void DisableAllButtonsWarnings() =>
        Array.ForEach(Tabs, static button => button.SetDiscoverWarningActive(false, useAnimation: false));

    /// <summary>
    /// Both fades ignore the time scale, so they still run when game time is slowed or stopped.
    /// </summary>
    private void Fade(float columnAlpha, float arrowAlpha)
    {
        RequireComponent<UiGroup>().LTAlphaTo(columnAlpha, _focusingDuration)
            .SetEaseType(EaseType.CircEaseOut)
            .SetTimeScaleDependency(false);
        _selectionArrow.LTAlphaTo(arrowAlpha, _focusingDuration)
            .SetEaseType(EaseType.CircEaseOut)
            .SetTimeScaleDependency(false);
    }
}
