/// <summary>The sword: what each of its levels costs and deals.</summary>
public sealed class PlayerWeapon : UpgradablePlayerElement
{
    [Authored] private string _weaponName = "Default";
    [Authored] private PlayerAttackLevelUp[] _levelUpData = [new(0, 5)];

    public override string Id => _weaponName;

    public override int[] LevelThresholds => field ??= Array.ConvertAll(_levelUpData, level => level.Threshold);

    public int GetDamagePointByLevel(int level) => _levelUpData.AtLevel(level)?.Damage ?? 0;
}
