/// <summary>The identity of each boss, for code that has to tell which one it is dealing with.</summary>
public sealed class BossIDMapper : DataAsset
{
    [Authored] public IDAsset BatFrog { get; private set; } = null!;
    [Authored] public IDAsset FinalBoss { get; private set; } = null!;
    [Authored] public IDAsset FlyingEyeBall { get; private set; } = null!;
    [Authored] public IDAsset OldWitch { get; private set; } = null!;
    [Authored] public IDAsset Rhino { get; private set; } = null!;
    [Authored] public IDAsset RockGolem { get; private set; } = null!;
    [Authored] public IDAsset SamuraiCat { get; private set; } = null!;
    [Authored] public IDAsset Slasher { get; private set; } = null!;
}
