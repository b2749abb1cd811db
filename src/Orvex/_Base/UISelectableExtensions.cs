/*
 * Gives each control explicit links in four directions, picking for each the candidate with the
 * highest Closeness among those passed in.
 */
using Engine.UI;

namespace Orvex;

/// <summary>Links controls to their nearest neighbours among a chosen few.</summary>
public static class UISelectableExtensions
{
    public static void SetExplicitSelectables(this Selectable[] selectables, bool useGroupInteraction)
    {
        foreach (var selectable in selectables)
            selectable.SetExplicitSelectables(selectables, useGroupInteraction);
    }

    /// <param name="useGroupInteraction">Whether a group that takes no input switches its controls off.</param>
    public static void SetExplicitSelectables(
        this Selectable selectable, Selectable[] selectables, bool useGroupInteraction)
    {
        // The links are computed once, so call this again after controls move or change their
        // usability.
        selectable.Navigation = NavigationMode.Explicit;
        selectable.Right = Nearest(Vector2.Right);
        selectable.Down = Nearest(Vector2.Down);
        selectable.Left = Nearest(Vector2.Left);
        selectable.Up = Nearest(Vector2.Up);

        bool IsUsable(Selectable control) => useGroupInteraction ? control.IsInteractable : control.Interactable;

        // An unusable control gets null for all four links. Otherwise candidates at or below zero
        // closeness are dropped before the best is taken, and MaxBy yields null when none is left.
        Selectable? Nearest(Vector2 direction) => !IsUsable(selectable)
            ? null
            : selectables
                .Where(other => other.Exists() && other != selectable && IsUsable(other))
                .Where(other => other.Navigation != NavigationMode.None && selectable.Closeness(other, direction) > 0f)
                .MaxBy(other => selectable.Closeness(other, direction));
    }
}
