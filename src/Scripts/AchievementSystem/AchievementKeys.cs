/// <summary>The internal ids of the achievements, which stored progress refers to.</summary>
public static class AchievementKeys
{
    /// <summary>
    /// The static constructor of AchievementIds reads every public static field here with
    /// GetRawConstantValue and casts it to string, so each must be a string constant. Values must
    /// be unique, since a repeated one makes its dictionary throw. The value serves unchanged as
    /// the Google Play id, and follows the application identifier and a dot in the Game Center id.
    /// Changing a value cuts off progress stored under the old one.
    /// </summary>
    public const string KillEnemiesTotal = "killEnemiesTotal";
    public const string KillFlyingsWithBomb = "killFlyingsWithBomb";
    public const string DefeatRhinoBoss = "defeatRhinoBoss";
    public const string DefeatBatFrogBoss = "defeatBatFrogBoss";
    public const string DefeatFinalBoss = "defeatFinalBoss";
    public const string DefeatFlyingEyeBallBoss = "defeatFlyingEyeBallBoss";
    public const string DefeatOldWitchBoss = "defeatOldWitchBoss";
    public const string DefeatRockGolemBoss = "defeatRockGolemBoss";
    public const string DefeatSamuraiCatBoss = "defeatSamuraiCatBoss";
    public const string DefeatSlasherBoss = "defeatSlasherBoss";
    public const string ExplorationChest = "explorationChest";
    public const string ExplorationDarkNest = "explorationDarkNest";
    public const string ExplorationMagician = "explorationMagician";
    public const string ExplorationTimeChallenge = "explorationTimeChallenge";
    public const string ExplorationTreasureGoblin = "explorationTreasureGoblin";
    public const string ExplorationMemoryPoint = "explorationMemoryPoint";
    public const string ExplorationPlant = "explorationPlant";
    public const string ExplorationFresco = "explorationFresco";
    public const string QuestCompletion = "questCompletion";
    public const string BuyResurrectionHerb = "buyResurrectionHerb";
    public const string MaxAnySlotCapacity = "maxAnySlotCapacity";
    public const string ObtainAllCharms = "obtainAllCharms";
    public const string UpgradeCharms = "upgradeCharms";
    public const string MaxWeapon = "maxWeapon";
    public const string ObtainAllSpells = "obtainAllSpells";
    public const string UpgradeSpells = "upgradeSpells";
    public const string MaxStatsLevel = "maxStatsLevel";
    public const string DestroyObjects = "destroyObjects";
    public const string DestroyNestEggs = "destroyNestEggs";
    public const string MapDiscover = "mapDiscover";
    /// <summary>
    /// A key added to this class reaches the platform ids by reflection, with no further entry
    /// there. Calling AchievementIds.Add for it as well would throw as a duplicate.
    /// </summary>
    public const string DeveloperRoom = "developerRoom";
}
