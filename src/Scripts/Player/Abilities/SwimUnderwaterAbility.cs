/// <summary>Diving.</summary>
public sealed class SwimUnderwaterAbility : PlayerUnlockableAbility
{
    /// <summary>
    /// DescriptionId and UsageId derive from it, as swimUnderwater_Descr and swimUnderwater_Usage.
    /// </summary>
    public override string AbilityName => SwimUnderwater;
}
