/// <summary>Teaches a spell, and with the first one the casting of spells.</summary>
public sealed class MagicSpellToken : PlayerCollectableFor<PlayerSecondaryAttack>, IUniqueId, IPicturedCollectable
{
    [Authored] private PlayerMagicSpell targetMagicSpell = null!;

    public string UniqueId => targetMagicSpell.Id;

    public Engine.Rendering.Sprite? Icon => targetMagicSpell.Icon;

    /// <summary>
    /// The base class makes this a collect condition, so a spell the player already has is not
    /// taken again.
    /// </summary>
    protected override bool IsWantedBy(PlayerSecondaryAttack magic) => !magic.IsMagicSpellAvaliable(targetMagicSpell);

    protected override void GiveTo(PlayerSecondaryAttack magic)
    {
        // Asked for with each token, whatever spells are known; a player without the controller
        // still gets the spell.
        FindOnPlayer<PlayerAbilityController>()?.UnlockAbility(PlayerUnlockableAbility.SecondaryAttack);
        magic.AddMagicSpellToAvailableList(targetMagicSpell);
    }
}
