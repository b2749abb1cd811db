/// <summary>A quest for things to bring: each target counts one kind, and turning it in hands them over.</summary>
public sealed class CollectionQuest : Quest
{
    [Authored] private PlayerResourcesElement?[] _requiredObjects = [];

    public IReadOnlyList<PlayerResourcesElement?> RequiredObjects => _requiredObjects;

    public int GetIndexByElement(PlayerResourcesElement? element) =>
        element is null ? -1 : Array.IndexOf(_requiredObjects, element);

    public override void CompleteQuest(Player? player)
    {
        base.CompleteQuest(player);
        foreach (var element in _requiredObjects)
            player?.GetComponent<PlayerCollection>()?.RemoveElement(element, removeAllInstances: true);
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        Array.Resize(ref _requiredObjects, TargetValues.Length);
    }
}
