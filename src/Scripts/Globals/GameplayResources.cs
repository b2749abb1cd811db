/*
 * Gathers the game's shared data assets behind one asset, so callers reach containers, durations
 * and scene names through Instance without holding references of their own. The properties take
 * their values from authored data and can be set only inside the class.
 */
using Engine.Assets;

/// <summary>The way to the assets that the whole game shares.</summary>
public sealed class GameplayResources : DataAsset
{
    /// <summary>
    /// Goes through the current content library on every access. The key is the class name, so
    /// renaming the class also changes the name under which the asset is looked up.
    /// </summary>
    public static GameplayResources Instance => ContentLibrary.Current.Load<GameplayResources>(nameof(GameplayResources));

    [Authored] public SceneActivationDurations SceneActivationDurations { get; private set; } = null!;

    [Authored] public SceneNames SceneNames { get; private set; } = null!;

    [Authored] public DamageTypesContainer DamageTypesContainer { get; private set; } = null!;

    [Authored] public PlayerSkillItemContainer CharmContainer { get; private set; } = null!;

    [Authored] public PlayerWeapon PlayerWeapon { get; private set; } = null!;

    [Authored] public PlayerMagicSpellContainer MagicSpellContainer { get; private set; } = null!;

    [Authored] public List<PlayerStatLevelCap> PlayerStatsLevelCaps { get; private set; } = [];

    [Authored] public List<PlayerUnlockableAbility> Abilities { get; private set; } = [];

    [Authored] public PotionDropCondition HealthPotionDropCondition { get; private set; } = null!;

    [Authored] public PotionDropCondition MagicEnergyPotionDropCondition { get; private set; } = null!;

    [Authored] public SpecialDurations SpecialDurations { get; private set; } = null!;

    [Authored] public RoomPassingDurations RoomPassingDurations { get; private set; } = null!;

    [Authored] public LocationDataContainer LocationDataContainer { get; private set; } = null!;

    /// <summary>
    /// Declared nullable, unlike the other assets here, so callers must cope with its absence.
    /// </summary>
    [Authored] public MusicDatabase? MusicDatabase { get; private set; }

    [Authored] public BossIDMapper BossIDMapper { get; private set; } = null!;
}
