/// <summary>Leaves a potion, when the rules of the whole game or a chance of its own say so.</summary>
public abstract class PotionDrop : Behaviour
{
    [Authored] private bool useDrop = true;
    [Authored] private PotionDropRule rule = PotionDropRule.Global;
    [Authored] private int dropPercantage = 50;

    public enum PotionDropRule
    {
        Global = 0,
        Local = 1,
    }

    [Authored] public DroppablePotionSelector PotionSelector { get; set; } = DroppablePotionSelector.Random;

    protected abstract PotionDropOwner DropOwner { get; }

    public void DropPotion()
    {
        if (!useDrop || ServiceLocator.GetService<PotionDropManager>(false) is not { } manager)
            return;

        var potion = rule == PotionDropRule.Global
            ? manager.IncreaseGlobalRuleData(PotionSelector, DropOwner)
            : manager.GetPotionObjectWithLocalRules(PotionSelector, dropPercantage);
        Pools.Take(potion, Transform.Position);
    }
}
