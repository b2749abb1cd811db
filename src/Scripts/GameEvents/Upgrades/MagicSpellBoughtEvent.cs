/// <summary>A spell was bought.</summary>
public sealed class MagicSpellBoughtEvent(PlayerMagicSpell boughtMagicSpell) : GameEvent
{
    public PlayerMagicSpell BoughtMagicSpell => boughtMagicSpell;
}
