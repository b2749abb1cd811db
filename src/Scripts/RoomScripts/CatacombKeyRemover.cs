/// <summary>Takes a key from the player once every door of its set is open.</summary>
public sealed class CatacombKeyRemover : Behaviour
{
    [Authored] private LocalPassageDoor[] _localPassageDoors = [];
    [Authored] private PlayerCollectionElement? _keyElement;

    private InteractionArea[] _interactionAreas = [];

    public void RemoveKeyFromPlayerCollection(PlayerCollection? collection) => collection?.RemoveElement(_keyElement);

    protected override void OnCreate() =>
        _interactionAreas = Array.ConvertAll(_localPassageDoors, door => door.RequireComponent<InteractionArea>());

    protected override void OnEnable()
    {
        foreach (var area in _interactionAreas)
            this.ListenToInteraction(area, player => StartRoutine(TakeKeyWhenAllOpen(player)));
    }

    private IEnumerator<Wait> TakeKeyWhenAllOpen(Player player)
    {
        // The door records its own opening in the same notice.
        yield return Wait.NextFrame;
        if (Array.TrueForAll(_localPassageDoors, door => door.HasDoorOpened()))
            RemoveKeyFromPlayerCollection(player.OrNull()?.GetComponent<PlayerCollection>());
    }
}
