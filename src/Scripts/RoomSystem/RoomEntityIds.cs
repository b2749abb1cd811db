/// <summary>
/// Names each entity below it that has no id of its own after its room and place. Entity ids are never saved, so moving
/// an entity harms no old game.
/// </summary>
public sealed class RoomEntityIds : Component
{
    protected override void OnValidate()
    {
        foreach (var entity in GetComponentsInChildren<UniqueObjectID>(includeInactive: true))
        {
            if (entity.ID.Length == 0)
                entity.ID = $"{entity.SceneObject.Path} {entity.Transform.Position - Transform.Position}";
        }
    }
}
