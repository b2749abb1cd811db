/// <summary>The defeat of one boss.</summary>
public abstract class BossAchievement(string id, Func<BossIDMapper, IDAsset> boss) : SavedFeatAchievement(id)
{
    /// <summary>
    /// Looked up at each read, not at construction, so the resources are needed only once a boss is
    /// matched or a save checked.
    /// </summary>
    public string BossId => boss(Resources.BossIDMapper).ID;

    protected override bool IsEarnedIn(SaveData save) =>
        SaveDataValidators.ExistInLocationCentricData([save], SavingCategories.Enemy, BossId);
}
