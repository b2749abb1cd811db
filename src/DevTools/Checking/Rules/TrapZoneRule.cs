using Engine.Physics;

namespace DevTools.Checking.Rules;

/// <summary>
/// A trap's zone keeps the player clear of the barriers it raises: one who has only just stepped into it must not be
/// standing where a barrier comes up, or she would be shut inside it.
/// </summary>
internal sealed class TrapZoneRule : IContentRule
{
    /// <summary>Half the player's width, and a hair less, so that a player merely touching a barrier is let be.</summary>
    private const float Reach = 0.49f;

    public void Check(LoadedContent content)
    {
        foreach (var trigger in content.All<ActivationBasedOnTrigger>())
        {
            var zone = LoadedContent.Authored<TriggerCallback?>(trigger, "triggerCallback")?.GetComponent<BoxCollider>();
            if (zone is null || trigger.GetComponent<RoomExitsBlocking>() is not { } blocking)
                continue;

            foreach (var barrier in LoadedContent.Authored<SceneObject[]>(blocking, "_blockings"))
            {
                if (barrier.GetComponent<BoxCollider>() is not { } wall || !Overlap(BoxOf(zone, Reach), BoxOf(wall, 0f)))
                    continue;

                content.Report(trigger, $"in {RoomOf(trigger)}, a player who has just stepped into the zone can stand"
                    + $" where '{barrier.Name}' rises and be shut inside it; keep the zone {Reach + 0.01f} away from it");
            }
        }
    }

    private static string RoomOf(Component component)
    {
        var transform = component.Transform;
        while (transform.Parent is { } parent)
            transform = parent;
        return transform.SceneObject.Name;
    }

    private static (Vector2 Min, Vector2 Max) BoxOf(BoxCollider collider, float margin)
    {
        var transform = collider.Transform;
        var centre = transform.Position.XY + collider.Offset * transform.Scale.XY;
        var half = Vector2.Abs(collider.Size * transform.Scale.XY) * 0.5f + Vector2.One * margin;
        return (centre - half, centre + half);
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
