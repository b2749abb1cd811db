/// <summary>The service that spaces potions out over the whole game. Resting starts its counts afresh.</summary>
public sealed class PotionDropManager : Behaviour
{
    [Authored] private string conditionDataName = "";

    private Potion health = null!;
    private Potion magicEnergy = null!;

    public static bool GetProbabilityByPercentage(int percantage) => DropRolls.Passes(percantage);

    /// <summary>The best of three tosses.</summary>
    public static DroppablePotionSelector GetRandomSelector()
    {
        // Two equal tosses already decide; only a split needs the third.
        var (first, second) = (Toss(), Toss());
        return first == second ? first : Toss();

        // Draw gives 0 to 100, both included, so 51 to 100 mean magic energy and 0 to 50 mean
        // health.
        static DroppablePotionSelector Toss() => DropRolls.Draw() > DropRolls.Certain / 2
            ? DroppablePotionSelector.MagicEnergy
            : DroppablePotionSelector.Health;
    }

    /// <summary>The potion that is due, if only one is.</summary>
    public DroppablePotionSelector? GetValidSelector() =>
        (health.Data.IsDropConditionValid(), magicEnergy.Data.IsDropConditionValid()) switch
        {
            (true, false) => DroppablePotionSelector.Health,
            (false, true) => DroppablePotionSelector.MagicEnergy,
            _ => null,
        };

    /// <summary>Counts a kill or a breakage towards one potion, and gives that potion if it is now due.</summary>
    public Template? IncreaseGlobalRuleData(DroppablePotionSelector potionSelector, PotionDropOwner dropOwner)
    {
        // Settled before anything is counted, so the kill or breakage goes to one potion only. If
        // both potions are due, or neither is, the tosses decide.
        if (potionSelector == DroppablePotionSelector.Random)
            potionSelector = GetValidSelector() ?? GetRandomSelector();

        var (condition, data) = Select(potionSelector);
        if (dropOwner == PotionDropOwner.Enemy)
            data.IncreaseKilledEnemyCount();
        else
            data.IncreaseDestroyedObjectCount();
        // Asked after counting, so the kill that meets the requirement can itself bring the
        // potion: with four of five counted, the fifth drops it if the interval has passed.
        if (!data.IsDropConditionValid())
            return null;

        // Starts the next wait for this potion alone; the other keeps its counts and its timer.
        data.ResetParameters();
        return condition.PotionObject;
    }

    public Template? GetPotionObjectWithLocalRules(DroppablePotionSelector potionSelector, int percantage)
    {
        // Works by chance only. It neither reads nor changes the counts and timers, so a local
        // drop does not put off a global one.
        var potion = Select(potionSelector == DroppablePotionSelector.Random ? GetRandomSelector() : potionSelector);
        return GetProbabilityByPercentage(percantage) ? potion.Condition.PotionObject : null;
    }

    /// <summary>A potion without rules of that name keeps its own, and its counts run on.</summary>
    public void ChangeActiveConditionRules(string conditionName)
    {
        conditionDataName = conditionName;
        // Uses the strict lookup, which gives null for an unknown name, and UpdateConditionData
        // ignores null. The lookup that falls back to the first set would replace the rules
        // instead.
        foreach (var (condition, data) in (ReadOnlySpan<Potion>)[health, magicEnergy])
            data.UpdateConditionData(condition.FindConditionDataByName(conditionName), resetCurrentData: true);
    }

    protected override void OnCreate()
    {
        health = Track(GameplayResources.Instance.HealthPotionDropCondition);
        magicEnergy = Track(GameplayResources.Instance.MagicEnergyPotionDropCondition);
    }

    protected override void OnEnable() => this.Listen<GameSavingEvent>(_ =>
    {
        // Besides clearing the counts, this draws new limits and restarts the wait from the moment
        // of saving, so a potion that was nearly due starts over.
        health.Data.ResetParameters();
        magicEnergy.Data.ResetParameters();
    });

    /// <summary>
    /// At creation the first set of rules is an acceptable substitute, so that a potion has rules
    /// even if the configured name matches none.
    /// </summary>
    private Potion Track(PotionDropCondition condition) =>
        new(condition, new DroppablePotionData(condition.GetConditionDataByName(conditionDataName)));

    /// <summary>
    /// Whatever is not Health counts as magic energy, Random included, so callers must settle
    /// Random first, as both do.
    /// </summary>
    private Potion Select(DroppablePotionSelector selector) =>
        selector == DroppablePotionSelector.Health ? health : magicEnergy;

    /// <summary>
    /// Pairs the potion's asset with its running state. The pair stays fixed after OnCreate, while
    /// the state inside Data changes in place.
    /// </summary>
    private sealed record Potion(PotionDropCondition Condition, DroppablePotionData Data);
}
