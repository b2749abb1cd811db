/// <summary>The level of the player's sword and the price of its next.</summary>
public sealed class WeaponShopUtilities : UpgradeShopUtilities
{
    private PlayerPrimaryAttack? _playerPrimaryAttack;

    public void Constructor(
        PlayerPrimaryAttack? playerPrimaryAttack, PlayerCoin? playerCoin, PlayerWeaponLeveling playerWeaponLeveling)
    {
        _playerPrimaryAttack = playerPrimaryAttack;
        // Resolves to the inherited two-argument overload, which takes the coins and the leveling.
        Constructor(playerCoin, playerWeaponLeveling);
    }

    /// <summary>
    /// Goods that are not a weapon become null in the cast and count as not owned.
    /// </summary>
    public override bool IsOwned(UpgradablePlayerElement? goods) => IsWeaponAvailable(goods as PlayerWeapon);

    /// <summary>
    /// The null check matters: without it, a null weapon would equal a missing current weapon and
    /// count as available.
    /// </summary>
    public bool IsWeaponAvailable(PlayerWeapon? weapon) =>
        weapon is not null && weapon == _playerPrimaryAttack?.CurrentWeapon;

    public int GetCurrentWeaponLevel(PlayerWeapon? weapon) => GetCurrentLevel(weapon);

    public bool HasWeaponFullyUpgraded(PlayerWeapon? weapon) => IsFullyUpgraded(weapon);
}
