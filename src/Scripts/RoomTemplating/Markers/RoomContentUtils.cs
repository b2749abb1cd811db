/// <summary>
/// The kinds of content that count towards completion. The names are also the categories of the save.
/// </summary>
public static class RoomContentUtils
{
    /// <summary>
    /// Each kind reuses a constant of SavingCategories, so changing a value there also changes the
    /// text that a RoomContent marker must hold in TargetContent to be recognised.
    /// </summary>
    public const string Chests = SavingCategories.Chest;
    public const string ReliefParts = SavingCategories.ReliefPart;
    public const string SecretAreas = SavingCategories.SecretArea;
    public const string Plants = SavingCategories.Plants;
    public const string Mirrors = SavingCategories.Mirror;
    public const string MemoryPoints = SavingCategories.MemoryPoint;
    public const string DarkNest = SavingCategories.DarkEnergyNest;
    public const string TreasureGoblins = SavingCategories.TreasureGoblin;
    public const string Seals = SavingCategories.Seals;
    public const string WallCracks = SavingCategories.WallCracks;
    public const string RoomTraps = SavingCategories.RoomTrap;

    public const string IconFolderPath = "Assets/Editor/RoomTemplateIcons/";
    public const string noneIcon = "editor_noneIcon.png";

    /// <summary>
    /// RoomContent looks up its authored TargetContent here and draws the warning icon for a name
    /// that is absent. A new kind therefore needs an entry here as well as one in IconNames.
    /// </summary>
    public static string[] Contents { get; } =
    [
        Chests, ReliefParts, SecretAreas, Plants, Mirrors, MemoryPoints, DarkNest, TreasureGoblins, Seals, WallCracks,
        RoomTraps,
    ];

    /// <summary>
    /// Keyed by the same constants as Contents. A kind listed there but not here still counts as
    /// valid, and is drawn with noneIcon.
    /// </summary>
    public static IReadOnlyDictionary<string, string> IconNames { get; } = new Dictionary<string, string>
    {
        [Chests] = "editor_chestIcon.png",
        [ReliefParts] = "editor_reliefPartIcon.png",
        [SecretAreas] = "editor_secretIcon.png",
        [Plants] = "editor_plantIcon.png",
        [Mirrors] = "editor_mirrorIcon.png",
        [MemoryPoints] = "editor_memoryPointIcon.png",
        [DarkNest] = "editor_darkEnergyNestIcon.png",
        [TreasureGoblins] = "editor_treasureGoblinIcon.png",
        [Seals] = "editor_sealIcon.png",
        [WallCracks] = "editor_wallCrackIcon.png",
        [RoomTraps] = "editor_trapIcon.png",
    };

    /// <summary>
    /// A name without an entry gets noneIcon instead of an exception; Chests gives
    /// "Assets/Editor/RoomTemplateIcons/editor_chestIcon.png".
    /// </summary>
    public static string GetIconPath(string content) => IconFolderPath + IconNames.GetValueOrDefault(content, noneIcon);
}
