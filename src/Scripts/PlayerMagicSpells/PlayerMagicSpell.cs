/// <summary>A spell.</summary>
public abstract class PlayerMagicSpell : UpgradablePlayerElement;
