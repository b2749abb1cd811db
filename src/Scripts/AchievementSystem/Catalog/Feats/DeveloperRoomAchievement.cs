/// <summary>Finding the developers' room.</summary>
public sealed class DeveloperRoomAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.DeveloperRoom;

    private const string _saveKey = "DevRoom";

    /// <summary>
    /// Wraps the one save in a list for the validator, so an entry under the key in any single save
    /// suffices.
    /// </summary>
    protected override bool IsEarnedIn(SaveData save) =>
        SaveDataValidators.ExistInLocationCentricData([save], SavingCategories.Specials, _saveKey);
}
