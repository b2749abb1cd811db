/// <summary>Pays a quest with something for the collection.</summary>
public sealed class QuestCollectionItemReward : QuestReward
{
    [Authored] public PlayerCollectionElement? CollectionElement { get; private set; }

    public override void GiveReward(Player? player) =>
        player?.GetComponent<PlayerCollection>()?.AddElement(CollectionElement);
}
