/// <summary>
/// Owns the analytics for the whole run: the providers that read the game, and the modules that turn its events into
/// design events. It lives on an object that no scene change unloads, so its routines outlast rooms.
/// </summary>
public sealed class AnalyticsManager : Behaviour
{
    private readonly List<IAnalyticModule> _analyticModules = [];

    protected override void OnStart()
    {
        var stats = new PlayerStatsProvider();
        var combat = new PlayerCombatProvider();
        var charms = new PlayerCharmProvider();
        var gameplay = new GameplayProvider();
        var exploration = new ExplorationProgressProvider(GameplayResources.Instance.LocationDataContainer);

        // Listeners hear an event in the order they subscribed: for a boss kill, the boss's own report comes first.
        _analyticModules.Add(new PlayerStatAnalyticModule(stats, gameplay, exploration));
        _analyticModules.Add(new PlayerCombatAnalyticModule(combat, gameplay, exploration));
        _analyticModules.Add(new PlayerCharmAnalyticModule(charms, gameplay));
        _analyticModules.Add(new BossAnalyticModule(this, stats, combat, charms, gameplay));
        _analyticModules.Add(new ExplorationAnalyticModule(this, exploration, stats, gameplay));
        _analyticModules.Add(new HerbShopAnalyticModule());
        _analyticModules.Add(new DestroyableAnalyticModule(gameplay));
        _analyticModules.Add(new StoryProgressModule(this, stats, gameplay, combat, charms, exploration));
        _analyticModules.Add(new MenuUIAnalyticModule());
        foreach (var module in _analyticModules)
            module.Enable();
    }

    protected override void OnDisable()
    {
        foreach (var module in _analyticModules)
            module.Disable();
    }
}
