/*
 * Stretches its own rect to the row's preferred width plus a margin, using the layout group that
 * MenuTabController must hand to Constructor before UpdateWidth is called.
 */
using Engine.UI;

/// <summary>The line under the whole row of tabs.</summary>
[Requires(typeof(UiRect))]
public sealed class MenuTabUnderline : Behaviour
{
    [Authored] private float _extraWidth = 10f;

    private RowLayout _menuTabLayoutGroup = null!;

    public void Constructor(RowLayout menuTabLayoutGroup) => _menuTabLayoutGroup = menuTabLayoutGroup;

    public void UpdateWidth() =>
        UIUtility.SetRectTransformWidth(RequireComponent<UiRect>(), _menuTabLayoutGroup.PreferredWidth + _extraWidth);
}
