/// <summary>Weighs a save's kinds of progress into the one percentage that its slot shows.</summary>
public sealed class TotalCompletionCalculator(GameProgressTracker progress)
{
    /// <summary>
    /// Lowest result that is ever returned: a save with no progress at all yields 0.1, not 0.
    /// </summary>
    private const float _minPercentage = 0.1f;
    private const float FullPercentage = 100f;
    /// <summary>
    /// The ten weights add up to 100, so progress values between 0 and 1 sum directly to a
    /// percentage. Raising one weight means lowering another, or full progress in part of the game
    /// would already reach the upper limit.
    /// </summary>
    private const int _mapDiscoverWeight = 20;
    private const int _questCompetionWeight = 10;
    private const int _chestWeigt = 8;
    private const int _darkEnergyNestWeight = 12;
    private const int _magicianWeight = 10;
    private const int _timeChallengeWeight = 10;
    private const int _treasureGoblinWeight = 10;
    private const int _memoryPointsWeight = 5;
    private const int _plantsWeight = 10;
    private const int _frescoWeight = 5;

    public float CalculateTotalCompletionAsPercentage(SaveData saveData)
    {
        // Each kind contributes its progress times its weight: half the map and all quests, with
        // nothing else, give 0.5 * 20 + 1 * 10 = 20.
        var percentage = progress.CalculateMapDiscoverProgress(saveData) * _mapDiscoverWeight
            + progress.CalculateQuestProgress(saveData) * _questCompetionWeight
            + progress.CalculateChestProgress(saveData) * _chestWeigt
            + progress.CalculateNestProgress(saveData) * _darkEnergyNestWeight
            + progress.CalculateMagicianProgress(saveData) * _magicianWeight
            + progress.CalculateTimeChallengeProgress(saveData) * _timeChallengeWeight
            + progress.CalculateTreasureGoblinProgress(saveData) * _treasureGoblinWeight
            + progress.CalculateMemoryPointProgress(saveData) * _memoryPointsWeight
            + progress.CalculatePlantProgress(saveData) * _plantsWeight
            + progress.CalculateFrescoProgress(saveData) * _frescoWeight;
        return Scalar.Clamp(percentage, _minPercentage, FullPercentage);
    }
}
