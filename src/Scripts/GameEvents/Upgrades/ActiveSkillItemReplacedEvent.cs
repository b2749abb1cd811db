/// <summary>One charm took another's slot.</summary>
public sealed class ActiveSkillItemReplacedEvent(PlayerSkillItem? previousItem, PlayerSkillItem? currentItem) : GameEvent
{
    public PlayerSkillItem? PreviousItem => previousItem;

    /// <summary>
    /// Either item may be null, so a listener must check both before use.
    /// </summary>
    public PlayerSkillItem? CurrentItem => currentItem;
}
