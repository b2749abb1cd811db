using Engine.Rendering;

/// <summary>Something that the story teaches the player. Saves know it by its <see cref="AbilityName"/>.</summary>
public abstract class PlayerUnlockableAbility : DataAsset
{
    public const string PrimaryAttack = "primaryAttack";
    public const string SecondaryAttack = "secondaryAttack";
    public const string DoubleJump = "doubleJump";
    public const string Glide = "glide";
    public const string SwimUnderwater = "swimUnderwater";
    public const string WallClimb = "wallClimb";

    private const string _abilityDescriptionKeyPostfix = "Descr";
    private const string _abilityUsageKeyPostFix = "Usage";

    [Authored] public Sprite? Icon { get; private set; }

    /// <summary>The location that cannot be left without it, so that a journey that went further holds it.</summary>
    [Authored] public LocationData? NeededToLeave { get; private set; }

    public abstract string AbilityName { get; }

    public string DescriptionId => $"{AbilityName}_{_abilityDescriptionKeyPostfix}";

    public string UsageId => $"{AbilityName}_{_abilityUsageKeyPostFix}";
}
