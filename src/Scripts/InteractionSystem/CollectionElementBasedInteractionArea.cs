/// <summary>
/// Lets the area on its object be used only by a player who carries what the action beside it asks for.
/// </summary>
public sealed class CollectionElementBasedInteractionArea : Behaviour
{
    protected override void OnCreate()
    {
        if (TryGetComponent<CollectionElementBasedAction>(out var action)
            && TryGetComponent<InteractionArea>(out var area))
            area.AddInteractCondition(action.IsRequirementsMatch);
    }
}
