/// <summary>
/// Starts the analytics once per run, on an object of its own that survives every change of scene. Later scenes find
/// it started and leave it be.
/// </summary>
public sealed class GameAnalyticsInitializer : Behaviour
{
    [Authored] private Template? _gameAnalyticsTemplate;

    protected override void OnCreate()
    {
        if (DesignEvents.IsInitialized || _gameAnalyticsTemplate is null)
            return;

        var analytics = _gameAnalyticsTemplate.Instantiate();
        analytics.KeepAcrossLoads();
        analytics.AddComponent<PermanentObjectMarker>();
        analytics.AddComponent<AnalyticsManager>();
        DesignEvents.Initialize();
    }
}
