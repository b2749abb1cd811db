/// <summary>Gives the player a charm.</summary>
public sealed class SkillItemToken : PlayerCollectableFor<PlayerSkillItemController>, IUniqueId, IPicturedCollectable
{
    [Authored] private PlayerSkillItem targetSkillItem = null!;

    /// <summary>
    /// The id is the charm's own, so two tokens for one charm share it.
    /// </summary>
    public string UniqueId => targetSkillItem.Id;

    public Engine.Rendering.Sprite? Icon => targetSkillItem.Icon;

    /// <summary>
    /// Serves as a collect condition, so a charm that is already available is not taken again.
    /// </summary>
    protected override bool IsWantedBy(PlayerSkillItemController charms) => !charms.IsItemAvailable(targetSkillItem);

    protected override void GiveTo(PlayerSkillItemController charms) =>
        charms.AddSkillItemToAvailableList(targetSkillItem);
}
