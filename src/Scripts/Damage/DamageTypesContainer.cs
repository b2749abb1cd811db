/// <summary>The damage types that the code must be able to recognise.</summary>
public sealed class DamageTypesContainer : DataAsset
{
    [Authored] private DamageType _bombSpell = null!;

    public DamageType BombSpell => _bombSpell;
}
