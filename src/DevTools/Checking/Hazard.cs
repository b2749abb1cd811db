using Engine.Physics;

namespace DevTools.Checking;

/// <summary>
/// Something in a room that hurts the player or springs a trap on her, with the box in the room's cells that it can
/// reach: a beam as far as the ground it meets, a row of spikes as wide as it is laid, a stone all the way down it falls.
/// Enemies are not among them, since they go where they like.
/// </summary>
internal sealed record Hazard(string Name, Rect Box)
{
    private const string PlayerLayer = "Player";

    /// <summary>How finely a beam is followed through the cells.</summary>
    private const float BeamStep = 0.1f;

    public static List<Hazard> Of(RoomFile room, IEnumerable<Component> components)
    {
        var hazards = new List<Hazard>();
        foreach (var component in components)
        {
            if (ZoneOf(component) is not { } zone || component.GetComponentInParent<Enemy>(includeInactive: true) is not null)
                continue;

            hazards.Add(new Hazard(NameOf(component), ReachOf(room, component, InRoom(room, zone.Bounds.Rect))));
        }

        return hazards;
    }

    private static Rect ReachOf(RoomFile room, Component component, Rect box)
    {
        if (component.GetComponentInParent<LaserCore>(includeInactive: true) is { } laser)
            return BeamOf(room, laser);
        if (component.GetComponent<ToggleableSpikes>() is { } spikes)
            return Rect.FromCenter(box.Center, box.Size with { X = LoadedContent.Authored<int>(spikes, "_width") });
        if (component.GetComponent<FreeFallMovement>() is not null)
            return box.Union(new Rect(box.X, GroundBelow(room, box), box.Width, 0f));
        if (component.GetComponent<FollowPathMovement>()?.WayPointGroup?.GetComponent<Collider>() is { } path)
            return InRoom(room, path.Bounds.Rect).Union(box).Grown(MathF.Max(box.Width, box.Height) / 2f);
        if (component.GetComponentInParent<BackAndForthRotation>(includeInactive: true) is { } swing)
        {
            // Whatever swings may come round anywhere on the circle about its pivot.
            var pivot = swing.Transform.Position.XY - room.Origin.XY;
            var radius = Vector2.Distance(pivot, box.Center) + MathF.Max(box.Width, box.Height) / 2f;
            return Rect.FromCenter(pivot, Vector2.One * (2f * radius));
        }

        return box;
    }

    private static Rect InRoom(RoomFile room, Rect box) => new(box.Min - room.Origin.XY, box.Size);

    /// <summary>The box that hurts or springs something, if the component is such a thing and reaches the player.</summary>
    private static Collider? ZoneOf(Component component) => component switch
    {
        DamageDealingTrigger dealer when Reaches(dealer, "targetLayers") => CallbackZone(dealer) ?? dealer.GetComponent<Collider>(),
        BasicDamageAndHitDealer dealer when Reaches(dealer, "_targetLayers") => dealer.GetComponent<Collider>(),
        PlayerFatalDamageDealingTrigger fatal => CallbackZone(fatal),
        ActivationBasedOnTrigger trap when trap.GetComponent<RoomExitsBlocking>() is not null => CallbackZone(trap),
        _ => null,
    };

    private static Collider? CallbackZone(Component owner) =>
        LoadedContent.Authored<TriggerCallback?>(owner, "triggerCallback")?.GetComponent<Collider>();

    private static bool Reaches(Component dealer, string field) =>
        LoadedContent.Authored<DamageLayer[]>(dealer, field).Any(layer => layer.Layer == PlayerLayer);

    /// <summary>A beam runs along its root's right until the ground stops it, as its core casts it.</summary>
    private static Rect BeamOf(RoomFile room, LaserCore laser)
    {
        var start = laser.Root.Position.XY - room.Origin.XY;
        var way = laser.Root.Right.XY;
        var end = start;
        for (var run = 0f; run < laser.LaserRange && room.Drawing.IsOpen(Vector2Int.Floor(end)); run += BeamStep)
            end = start + way * run;
        return Rect.FromCorners(start, end).Grown(laser.LaserWidth / 2f);
    }

    private static float GroundBelow(RoomFile room, Rect box)
    {
        var cell = Vector2Int.Floor(new Vector2(box.Center.X, box.Y));
        while (cell.Y > 0 && room.Drawing.GroundAt(cell) is RoomPicture.Air or RoomPicture.Outside)
            cell += Vector2Int.Down;
        return cell.Y + 1;
    }

    /// <summary>The object that the room places, rather than the part of it that deals the harm.</summary>
    private static string NameOf(Component component)
    {
        var transform = component.Transform;
        while (transform.Parent?.Parent is { } grand && grand.Parent is not null)
            transform = transform.Parent;
        return transform.SceneObject.Name;
    }
}
