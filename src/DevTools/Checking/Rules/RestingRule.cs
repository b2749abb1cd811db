using Engine.Assets;

namespace DevTools.Checking.Rules;

/// <summary>
/// What stands on the ground in a room's picture is drawn on it: a pot, a clutch of eggs or a chest set down over
/// empty cells hangs in the air, since nothing makes it fall.
/// </summary>
internal sealed class RestingRule : IContentRule
{
    private static readonly string[] Resting =
        ["objects/Eggs", "objects/Pot", "objects/Urn", "objects/Chest", "objects/Amber", "loot/Plant", "scenery/Landmark"];

    /// <summary>How far a foot may sink into the ground before it counts as standing in the cell below.</summary>
    private const float Sink = 0.01f;

    public void Check(LoadedContent content)
    {
        foreach (var (room, _) in content.Rooms)
        {
            foreach (var placed in room.Placements)
            {
                if (placed.Entry.IsArea || placed.Entry.Anchor.Y != 0f
                    || Template(placed) is not { } template || !Resting.Any(kind => IsBuiltOn(content, template, kind)))
                    continue;

                // The cell its foot rests on: the one below its own, or lower where an offset sinks it into a hollow.
                var foot = placed.Cell.Y + placed.Entry.Offset.Y;
                var below = new Vector2Int(placed.Cell.X, (int)MathF.Floor(foot - Sink));
                if (room.Drawing.GroundAt(below) is not (RoomPicture.Air or RoomPicture.Outside))
                    continue;

                var drop = 1;
                while (drop < room.Picture.Size.Y && room.Drawing.GroundAt(below + Vector2Int.Down * drop) == RoomPicture.Air)
                    drop++;
                content.Report(placed.Line, $"'{room.Picture[placed.Cell]}' ({template}) at x {placed.Cell.X} floats "
                    + $"{drop} cell{(drop == 1 ? "" : "s")} above the ground; draw it on the ground");
            }
        }
    }

    private static string? Template(Placement placed) =>
        placed.Entry.Body.Find("template") is ScalarNode { IsNull: false } template ? template.Text : null;

    private static bool IsBuiltOn(LoadedContent content, string template, string other)
    {
        for (string? name = template; name is not null; name = Base(content, name))
        {
            if (name == other)
                return true;
        }

        return false;
    }

    private static string? Base(LoadedContent content, string template) =>
        content.Library.Authored.Find($"templates/{template}.yaml")?.ReadYaml().AsMap().Find("base")
            is ScalarNode { IsNull: false } name ? name.Text : null;
}
