/// <summary>Seconds that the interface waits around rest points and new abilities.</summary>
public sealed class SpecialDurations : DataAsset
{
    [Authored] public float AbilityMilestonUIOpeningDelay { get; private set; } = 1f;
    [Authored] public float RestEnteringDelay { get; private set; } = 0.5f;

    /// <summary>How long the pause menu stays shut after leaving a rest point.</summary>
    [Authored] public float PostRestingMenuOpeningDelay { get; private set; } = 1f;

    /// <summary>How long the pause menu stays shut beyond the milestone's own delay.</summary>
    [Authored] public float PostMilestoneMenuOpeningThreshold { get; private set; } = 0.25f;

    [Authored] public float SpawningOnRestPointEventDelay { get; private set; } = 1f;
}
