/// <summary>
/// Joins the <see cref="ISaveable"/> and <see cref="IFetchable"/> components of its object to the save.
/// </summary>
public sealed class PlayerDataSerializer : DataRelatedObject
{
    private ISaveable[] saveables = [];
    private IFetchable[] restorables = [];

    /// <summary>
    /// Restoring happens during registration in OnEnable, so both arrays must have been filled by
    /// OnCreate before that, or nothing would be fetched.
    /// </summary>
    protected override bool laodDataImmediately => true;

    public override void PopulateData(SaveData saveData)
    {
        // Components destroyed since creation are skipped.
        foreach (var saveable in saveables.Where(saveable => saveable.Exists()))
            saveable.PopulateData(saveData);
    }

    public override void RestoreData(SaveData saveData)
    {
        foreach (var restorable in restorables.Where(restorable => restorable.Exists()))
            restorable.FetchData(saveData);
    }

    protected override void OnCreate()
    {
        // Collected once, so a component added to the object later takes no part in saving or
        // restoring.
        saveables = GetComponents<ISaveable>();
        restorables = GetComponents<IFetchable>();
    }
}
