/// <summary>A shorthand for the states and effects of heavy creatures.</summary>
public static class BossImpactExtensions
{
    /// <summary>Announces a blow that shakes the view.</summary>
    public static void RaiseImpact(this Enemy enemy) => EventMessenger.Instance.Raise(new BossImpactEvent(enemy));
}
