using Engine.Assets;
using Engine.UI;

namespace DevTools.Checking.Rules;

/// <summary>
/// Nothing that can be taken or used, or that hurts, lies under the HUD's corner where the view comes to rest in a
/// room's top left: the HUD fades for it, but a player who stands elsewhere would only ever see it through the bars.
/// </summary>
internal sealed class HudCornerRule : IContentRule
{
    private const string Hud = "ui/hud/Hud";

    private const float ViewHeight = GameCamera.DefaultOrthoSize * 2f;

    /// <summary>How near the corner's edge a thing may lie, for the size of its picture.</summary>
    private const float Reach = 0.5f;

    public void Check(LoadedContent content)
    {
        // Content of a test's own, as a world of two small rooms, may have no HUD to check against.
        if (content.Library.TryLoad<Template>(Hud) is not { } hud)
            return;

        var corners = CornersOf(hud.Root);
        foreach (var (room, components) in content.Rooms)
        {
            var reported = new HashSet<SceneObject>();
            if (components.OfType<Room>().FirstOrDefault()?.SceneObject is not { } root)
                continue;

            foreach (var part in components)
            {
                if (!MustBeSeen(part))
                    continue;

                var at = part.Transform.Position.XY - room.Origin.XY;
                if (!ViewRestsOver(room, corners, at, out var clear))
                    continue;

                var placed = LoadedContent.Placed(root, part.SceneObject);
                if (placed == root || !reported.Add(placed))
                    continue;
                if (placed.GetComponent<SeenThroughHud>() is { } mark)
                {
                    if (mark.Reason.Length == 0)
                        content.Report(mark, $"in {room.Name}, say why '{placed.Name}' may lie under the HUD", "reason");
                    continue;
                }

                content.Report(placed, $"in {room.Name}, '{placed.Name}' lies under the HUD while the view rests"
                    + $" against the room's left wall; move it {clear.X:0.#} right or {clear.Y:0.#} down, or mark it"
                    + " 'SeenThroughHud: { reason: … }' with why it must stay");
            }
        }
    }

    /// <summary>A foe moves on out of the corner, and the HUD gives way to it while it passes.</summary>
    private static bool MustBeSeen(Component part) =>
        part is PlayerCollectable or InteractionArea or DamageDealingTrigger or PlayerFatalDamageDealingTrigger
        && part.GetComponentInParent<Enemy>(includeInactive: true) is null;

    /// <summary>
    /// The parts of the HUD that make way for what lies behind them, in world units from the view's top left, where
    /// they are anchored.
    /// </summary>
    private static List<Rect> CornersOf(SceneObject hud)
    {
        var corners = new List<Rect>();
        foreach (var corner in LoadedContent.Within<GivesWayToWhatMatters>(hud))
        {
            var rect = corner.RequireComponent<UiRect>();
            var size = rect.SizeOffset * corner.Transform.LocalScale.XY;
            var min = rect.AnchoredPosition - rect.Pivot * size;
            corners.Add(Rect.FromCorners(min / Canvas.UnitsPerWorldUnit, (min + size) / Canvas.UnitsPerWorldUnit));
        }

        return corners;
    }

    /// <summary>
    /// Whether a point lies under a corner while the view rests against a room's left wall, at the top or the bottom of
    /// a unit: where it stays while the player is about the floor or the ceiling there.
    /// </summary>
    private static bool ViewRestsOver(RoomFile room, List<Rect> corners, Vector2 at, out Vector2 clear)
    {
        clear = default;
        var units = room.Picture.Units;
        foreach (var unit in units)
        {
            if (units.Contains(unit + Vector2Int.Left))
                continue;

            var (left, bottom) = (Vector2)RoomPicture.FirstCellOf(unit);
            var top = bottom + RoomPicture.UnitCells.Y;
            if (!units.Contains(unit + Vector2Int.Up) && IsUnder(corners, at - new Vector2(left, top), out clear))
                return true;
            if (!units.Contains(unit + Vector2Int.Down)
                && IsUnder(corners, at - new Vector2(left, bottom + ViewHeight), out clear))
                return true;
        }

        return false;
    }

    private static bool IsUnder(List<Rect> corners, Vector2 fromViewTopLeft, out Vector2 clear)
    {
        clear = default;
        foreach (var corner in corners)
        {
            var covered = corner.Grown(Reach);
            if (!covered.Contains(fromViewTopLeft))
                continue;

            clear = new Vector2(covered.Max.X - fromViewTopLeft.X, fromViewTopLeft.Y - covered.Min.Y);
            return true;
        }

        return false;
    }
}
