using Engine.Assets;

namespace DevTools.Checking.Rules;

/// <summary>
/// Whoever is talked to is talked to from safe ground. The spot that the lamplighter is walked to, and the floor
/// between it and the one she talks to, lie over no pit, and over or beside nothing that hurts or springs a trap:
/// a fall or a blow would tear her from the conversation, or let it go on while she burns.
/// </summary>
internal sealed class TalkingSpotRule : IContentRule
{
    /// <summary>How far from her sides a hazard must stay: a step, which a flinch or a careless press may take.</summary>
    private const float Beside = 1f;

    /// <summary>How deep below the floor line a hazard still reaches her, as the points of spikes sunk into it do.</summary>
    private const float Under = 1f;

    private const float HalfWidth = 0.5f;
    private const float Height = 2f;

    /// <summary>Edges that only meet do not overlap.</summary>
    private const float Hair = 0.01f;

    public void Check(LoadedContent content)
    {
        foreach (var (room, components) in content.Rooms)
        {
            var people = components.OfType<NPCInteraction>().ToList();
            if (people.Count == 0)
                continue;

            var hazards = Hazard.Of(room, components);
            foreach (var person in people)
            {
                if (person.GetComponent<InteractionArea>() is not { } area)
                    continue;

                var at = area.Transform.Position.XY - room.Origin.XY;
                var stand = new Vector2(at.X, MathF.Floor(at.Y + Hair));
                foreach (var spot in SpotsOf(area))
                    CheckSpot(content, room, stand, spot - room.Origin.X, hazards);
            }
        }
    }

    /// <summary>Where she is walked to from close by on either side, by the area's own reckoning.</summary>
    private static List<float> SpotsOf(InteractionArea area)
    {
        var spots = new List<float>();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var from = area.Transform.Position + Vector3.Right * (side * Hair);
            if (area.IsRequireToMoveToInteractionPoint(from) && !spots.Contains(area.GetInteractionPoint(from)))
                spots.Add(area.GetInteractionPoint(from));
        }

        return spots;
    }

    private static void CheckSpot(LoadedContent content, RoomFile room, Vector2 stand, float spot, List<Hazard> hazards)
    {
        var line = room.Picture.LineOf(Vector2Int.Floor(stand));
        var symbol = room.Picture[Vector2Int.Floor(stand)];
        var where = $"in {room.Name}, the spot at x {spot:0.##} from which '{symbol}' is talked to";
        const string mend = "move the person, or keep the talk to the safe side with the area's 'minAreaUsage'";

        var reach = Rect.FromCorners(
            new Vector2(MathF.Min(stand.X, spot - HalfWidth - Beside), stand.Y - Under),
            new Vector2(MathF.Max(stand.X, spot + HalfWidth + Beside), stand.Y + Height));
        if (hazards.FirstOrDefault(hazard => reach.Overlaps(hazard.Box.Grown(-Hair))) is { } near)
        {
            content.Report(line, $"{where} lies by '{near.Name}', which would reach her there; {mend}");
            return;
        }

        var (left, right) = (MathF.Min(stand.X, spot - HalfWidth), MathF.Max(stand.X, spot + HalfWidth));
        for (var x = (int)MathF.Floor(left); x < MathF.Ceiling(right); x++)
        {
            if (room.Drawing.GroundAt(new Vector2Int(x, (int)stand.Y - 1)) is RoomPicture.Air or RoomPicture.Outside)
            {
                content.Report(line, $"{where} has no floor under x {x}, and she would fall there; {mend}");
                return;
            }
        }
    }
}
