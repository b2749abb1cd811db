/// <summary>Another spell is now the one that is cast.</summary>
public sealed class MagicSpellChangedEvent(PlayerMagicSpell? currentMagicSpell) : GameEvent
{
    public PlayerMagicSpell? CurrentMagicSpell => currentMagicSpell;
}
