/// <summary>Smashing a great many eggs, which the platform counts in fewer steps.</summary>
public sealed class DestroyNestEggsAchievement() : BasicIncrementalAchievement(InternalId, goal: 400)
{
    public const string InternalId = AchievementKeys.DestroyNestEggs;

    public override int PlatformSteps => 350;

    public override int ReportableProgress => base.ReportableProgress is > 0 and var eggs
        ? Scalar.Clamp(Scalar.FloorToInt((float)eggs / Goal * PlatformSteps), 1, PlatformSteps)
        : 0;
}
