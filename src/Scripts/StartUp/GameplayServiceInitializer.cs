/*
 * Creates the services of a room before the player and the interface come up. Each goes through
 * the base class's CreateService, which gets it from the locator and keeps its object across scene
 * loads. When this initializer is destroyed, pooled objects return to their pools.
 */
using Orvex.Audio;
using Orvex.ObjectPool;

/// <summary>The services of a room. Each may rely on those before it.</summary>
[ExecutionOrder(StartUpOrder.Services)]
public sealed class GameplayServiceInitializer : ServiceInitializer
{
    protected override void OnCreate()
    {
        CreateService<SaveManager>();
        CreateService<CloudSaveManager>();
        CreateService<LocationCentricSaveManager>();
        CreateService<PlayerWeaponLeveling>();
        CreateService<PlayerSpellLeveling>();
        CreateService<PlayerSkillItemLeveling>();
        CreateService<EntityRestoreManager>();
        CreateService<GameplayManager>();
        CreateService<CinematicController>();
        CreateService<PotionDropManager>();
        CreateService<QuestTrackingManager>();
        CreateService<MinimapManager>();
        CreateService<ConversationManager>();
        CreateService<ConversationChoiseManager>();
        CreateService<InputDeviceDetector>();
        CreateService<ProbabilityManager>();
        CreateService<GameplayMusicManager>();
        CreateService<CustomTimeManager>();
        CreateService<AchievementTracker>();
        CreateService<UISfxPlayer>();
        CreateService<AudioPlayer>();
        CreateService<PoolManager>();
    }

    protected override void OnDestroy() => CleanUpManagers();

    /// <summary>
    /// Passing false and allowing for null lets the scene close quietly when there is no pool
    /// manager to clean up.
    /// </summary>
    private static void CleanUpManagers() =>
        ServiceLocator.GetService<PoolManager>(false)?.ReturnAllObjectsInAllPools();
}
