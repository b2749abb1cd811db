/// <summary>Pays a quest with a charm.</summary>
public sealed class QuestCharmReward : QuestReward
{
    [Authored] private PlayerSkillItem? _charm;

    public override void GiveReward(Player? player) =>
        player?.GetComponent<PlayerSkillItemController>()?.AddSkillItemToAvailableList(_charm);
}
