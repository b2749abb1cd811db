/// <summary>A spell for sale.</summary>
public sealed class BuyableSpellSlotButton : BuyableSlotButton
{
    [Authored] private PlayerMagicSpell _magicSpell = null!;

    public PlayerMagicSpell TargetSpell => _magicSpell;

    /// <summary>
    /// Narrowed to non-null, as the slot keeps its one authored spell even after it is bought.
    /// </summary>
    public override PurchasablePlayerElement Goods => _magicSpell;

    protected override bool GlowsBeforeItIsOwned => true;
}
