/// <summary>All achievements, in the order in which they are stored and shown.</summary>
public static class AchievementCatalog
{
    /// <summary>
    /// Each call builds a new array of new objects, so progress set on one result does not show in
    /// another; keep one and share it. The tracker matches stored records by id, so moving an entry
    /// changes the order but not which progress it receives. If an entry is removed, a tracker
    /// built from this array skips its record on load, and the next save, written from the live
    /// achievements, no longer contains it.
    /// </summary>
    public static Achievement[] Create() =>
    [
        new KillEnemiesTotalAchievement(),
        new KillFlyingsWithBombAchievement(),
        new DefeatRhinoBossAchievement(),
        new DefeatBatFrogBossAchievement(),
        new DefeatFinalBossAchievement(),
        new DefeatFlyingEyeBallBossAchievement(),
        new DefeatOldWitchBossAchievement(),
        new DefeatRockGolemBossAchievement(),
        new DefeatSamuraiCatBossAchievement(),
        new DefeatSlasherBossAchievement(),
        new ExplorationChestAchievement(),
        new ExplorationNestAchievement(),
        new ExplorationMagicianAchievement(),
        new ExplorationTimeChallengeAchievement(),
        new ExplorationTreasureGoblinAchievement(),
        new ExplorationMemoryPointAchievement(),
        new ExplorationPlantAchievement(),
        new ExplorationFrescoAchievement(),
        new QuestCompletionAchievement(),
        new ResurrectionHerbBuyingAchievement(),
        new MaxAnyCharmSlotCapacityAchievement(),
        new ObtainAllCharmsAchievement(),
        new UpgradeCharmAchievement(),
        new MaxWeaponAchievement(),
        new ObtainAllSpellsAchievement(),
        new UpgradeSpellAchievement(),
        new MaxStatsLevelAchievements(),
        new DestroyObjectAchievement(),
        new DestroyNestEggsAchievement(),
        new MapDiscoverAchievement(),
        new DeveloperRoomAchievement(),
    ];
}
