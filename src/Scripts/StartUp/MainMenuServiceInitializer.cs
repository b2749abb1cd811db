/// <summary>The services of the main menu, which carry over into play.</summary>
[ExecutionOrder(StartUpOrder.Services)]
public sealed class MainMenuServiceInitializer : ServiceInitializer
{
    protected override void OnCreate()
    {
        CreateService<CloudSaveManager>();
        CreateService<AchievementTracker>();
        CreateService<AchievementDataLoaderAgent>();
        CreateService<InputDeviceDetector>();
    }
}
