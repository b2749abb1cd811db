/// <summary>The kinds of things that stay done. The values are stored in saves.</summary>
public static class SavingCategories
{
    /// <summary>
    /// Saves hold these texts, not the constants' names: a constant can be renamed, but a changed
    /// text would no longer match what existing saves recorded.
    /// </summary>
    public const string Enemy = "enemies";
    public const string Object = "objects";
    public const string RoomTrap = "roomTraps";
    public const string Collectible = "collectibles";
    public const string SecretArea = "secretAreas";
    public const string WallCracks = "wallCracks";
    public const string UnlockedDoors = "unlockedDoors";
    public const string FixedObjects = "fixedObjects";
    public const string Puzzles = "puzzles";
    public const string Specials = "specials";
    public const string Chest = "chests";
    public const string ReliefPart = "reliefParts";
    public const string Plants = "plants";
    public const string Mirror = "mirrors";
    public const string MemoryPoint = "memoryPoints";
    /// <summary>
    /// The text does not follow the constant's name here, and has to stay as it is for the same
    /// reason.
    /// </summary>
    public const string DarkEnergyNest = "darkNest";
    public const string TreasureGoblin = "treasureGoblins";
    public const string Seals = "seals";
}
