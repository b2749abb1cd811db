/// <summary>Which spells the player owns and can afford.</summary>
public sealed class MagicSpellShopUtilities : UpgradeShopUtilities
{
    private PlayerSecondaryAttack? _playerSecondaryAttack;

    public void Constructor(
        PlayerSecondaryAttack? playerSeondaryAttack, PlayerCoin? playerCoin, PlayerSpellLeveling spellLeveling)
    {
        _playerSecondaryAttack = playerSeondaryAttack;
        // Calls the base overload with two parameters, which stores the purse and the levels that
        // the inherited checks read.
        Constructor(playerCoin, spellLeveling);
    }

    /// <summary>
    /// Goods of another kind become null here and are looked up as such.
    /// </summary>
    public override bool IsOwned(UpgradablePlayerElement? goods) => IsMagicSpellAvailable(goods as PlayerMagicSpell);

    /// <summary>
    /// Without the player's secondary attack no spell counts as owned, so GetCurrentSpellLevel
    /// gives 0.
    /// </summary>
    public bool IsMagicSpellAvailable(PlayerMagicSpell? magicSpell) =>
        _playerSecondaryAttack?.IsMagicSpellAvaliable(magicSpell) ?? false;

    /// <summary>
    /// False for a spell already owned, however many coins there are.
    /// </summary>
    public bool IsMagicSpellBuyable(PlayerMagicSpell? magicSpell) => IsBuyable(magicSpell);

    public int GetCurrentSpellLevel(PlayerMagicSpell? magicSpell) => GetCurrentLevel(magicSpell);

    public bool HasMagicSpellFullyUpgraded(PlayerMagicSpell? magicSpell) => IsFullyUpgraded(magicSpell);
}
