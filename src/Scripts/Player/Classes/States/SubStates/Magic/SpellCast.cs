/// <summary>Follows a casting animation: its first event fires the spell, and its second ends the cast.</summary>
public sealed class SpellCast(Player player, string onEvent, string offEvent)
{
    public bool HasFired { get; private set; }

    public bool HasEnded { get; private set; }

    public void Begin()
    {
        HasFired = HasEnded = false;
        player.SecondaryAttack.LastSecondaryAttackStartTime = Time.Now;
    }

    public void Hear(string eventName)
    {
        HasEnded |= eventName == offEvent;
        if (eventName != onEvent)
            return;

        player.SecondaryAttack.PerformMagicAttack();
        HasFired = true;
    }
}
