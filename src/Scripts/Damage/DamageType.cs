/// <summary>A kind of damage.</summary>
public sealed class DamageType : DataAsset
{
    [Authored] private DamageBehaviour damageBehaviour;

    public enum DamageBehaviour
    {
        OneTime,

        /// <summary>Delivered again and again while a contact lasts; receivers space it out.</summary>
        Continuous,
    }

    public DamageBehaviour Behaviour => damageBehaviour;
}
