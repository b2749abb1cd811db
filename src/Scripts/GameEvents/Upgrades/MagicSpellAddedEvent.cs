/// <summary>The player gained a spell; the count includes it.</summary>
public sealed class MagicSpellAddedEvent(PlayerMagicSpell addedMagicSpell, int totalAvailableSpellCount) : GameEvent
{
    public PlayerMagicSpell AddedMagicSpell => addedMagicSpell;

    public int TotalAvailableSpellCount => totalAvailableSpellCount;
}
