/*
 * Works out which control the focus moves to in each direction, and writes it into the controls'
 * links. The FindSelectable methods only search; the AutoSet methods store such results for a
 * whole list, SetNavigationInOrder goes by position in the list, and the Continuity methods join
 * two controls. An entry that is not interactable or has navigation None is neither found by the
 * search nor given a neighbour by it. Only SetNavigationInOrder switches the mode to Explicit; the
 * others leave the mode as it is.
 */
using Engine.UI;

public static partial class UIUtility
{
    private const float DefaultSearchAngle = 90f;
    private const float HalfTurn = 180f;

    public static Selectable? FindSelectableOnRight(
        Selectable target, IReadOnlyList<Selectable?> list, float searchAngle = DefaultSearchAngle) =>
        FindSelectable(target, list, Vector2.Right, searchAngle);

    public static Selectable? FindSelectableOnLeft(
        Selectable target, IReadOnlyList<Selectable?> list, float searchAngle = DefaultSearchAngle) =>
        FindSelectable(target, list, Vector2.Left, searchAngle);

    public static Selectable? FindSelectableOnUp(
        Selectable target, IReadOnlyList<Selectable?> list, float searchAngle = DefaultSearchAngle) =>
        FindSelectable(target, list, Vector2.Up, searchAngle);

    public static Selectable? FindSelectableOnDown(
        Selectable target, IReadOnlyList<Selectable?> list, float searchAngle = DefaultSearchAngle) =>
        FindSelectable(target, list, Vector2.Down, searchAngle);

    /// <summary>The nearest and most aligned entry less than the search angle off a direction.</summary>
    public static Selectable? FindSelectable(
        Selectable target, IReadOnlyList<Selectable?> list, Vector2 direction, float searchAngle)
    {
        if (!IsNavigable(target))
            return null;

        direction = direction.Normalized;
        // Angles are measured from the edge that faces the direction, not from the centre.
        var origin = GetPointOnRectEdge(target.UiRect, direction);
        // The sign is dropped and whole half turns are cut off: -90 and 270 both give 90, while
        // 180 gives 0, which lets no entry through.
        var limit = MathF.Abs(searchAngle) % HalfTurn;
        (Selectable? Entry, float Score) best = default;
        foreach (var entry in list)
        {
            if (!entry.Exists() || entry == target || !IsNavigable(entry))
                continue;

            var score = target.Closeness(entry, direction);
            // The best score starts at 0, so an entry must score above that, and of equal scores
            // the first one stays.
            if (score > best.Score && Vector2.Angle(direction, entry.UiRect.WorldCenter - origin) < limit)
                best = (entry, score);
        }

        return best.Entry;
    }

    public static void AutoSetClosestNavigation(IReadOnlyList<Selectable> list, float searchAngle = DefaultSearchAngle)
    {
        AutoSetHorizontalNavigation(list, searchAngle);
        AutoSetVerticalNavigation(list, searchAngle);
    }

    public static void AutoSetVerticalNavigation(IReadOnlyList<Selectable> list, float searchAngle = DefaultSearchAngle)
    {
        foreach (var entry in list)
        {
            // A search that finds nothing stores null, which clears an older link.
            SetSelectableOnUp(entry, FindSelectableOnUp(entry, list, searchAngle));
            SetSelectableOnDown(entry, FindSelectableOnDown(entry, list, searchAngle));
        }
    }

    public static void AutoSetHorizontalNavigation(
        IReadOnlyList<Selectable> list, float searchAngle = DefaultSearchAngle)
    {
        foreach (var entry in list)
        {
            SetSelectableOnRight(entry, FindSelectableOnRight(entry, list, searchAngle));
            SetSelectableOnLeft(entry, FindSelectableOnLeft(entry, list, searchAngle));
        }
    }

    /// <summary>Links the entries as a grid that is filled row by row.</summary>
    public static void SetNavigationInOrder(IReadOnlyList<Selectable> list, int columnCount)
    {
        // Zero or fewer columns count as one, which has only links up and down.
        var columns = Math.Max(columnCount, 1);
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            entry.Navigation = NavigationMode.Explicit;
            // Right and left run on past the row's end: with 3 columns and 5 entries, entry 2 has
            // 3 on its right. Entry 1 has 4 below it and none above, since 1 - 3 is out of range.
            entry.Right = columns > 1 ? list.ElementAtOrDefault(i + 1) : null;
            entry.Left = columns > 1 ? list.ElementAtOrDefault(i - 1) : null;
            entry.Down = list.ElementAtOrDefault(i + columns);
            entry.Up = list.ElementAtOrDefault(i - columns);
        }
    }

    public static void SetNavigationalHorizontalContinuity(Selectable? first, Selectable? second)
    {
        // The link goes both ways; if one control is null, the other loses its link on that side.
        SetSelectableOnRight(first, second);
        SetSelectableOnLeft(second, first);
    }

    public static void SetNavigationalVerticalContinuity(Selectable? first, Selectable? second)
    {
        SetSelectableOnDown(first, second);
        SetSelectableOnUp(second, first);
    }

    private static bool IsNavigable(Selectable entry) =>
        entry.IsInteractable && entry.Navigation != NavigationMode.None;

    private static Vector2 GetPointOnRectEdge(UiRect rect, Vector2 direction) => rect.WorldEdgeTowards(direction);

    private static void SetSelectableOnRight(Selectable? selectable, Selectable? target) => selectable?.Right = target;

    private static void SetSelectableOnLeft(Selectable? selectable, Selectable? target) => selectable?.Left = target;

    private static void SetSelectableOnUp(Selectable? selectable, Selectable? target) => selectable?.Up = target;

    private static void SetSelectableOnDown(Selectable? selectable, Selectable? target) => selectable?.Down = target;
}
