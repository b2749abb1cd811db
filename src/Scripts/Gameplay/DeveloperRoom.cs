/// <summary>The makers' hidden room, whose discovery is announced once in each save.</summary>
[Requires(typeof(EntitySaveIdCreator))]
public sealed class DeveloperRoom : Behaviour
{
    private EntitySaveIdCreator _saveIdCreator = null!;

    private static LocationCentricSaveManager Store => ServiceLocator.GetService<LocationCentricSaveManager>();

    /// <summary>
    /// The presence of this room's save id under Specials is the whole record of the find.
    /// </summary>
    public bool HasFound() => Store.ExistsCategoryContent(SavingCategories.Specials, _saveIdCreator.SaveId);

    protected override void OnCreate() => _saveIdCreator = RequireComponent<EntitySaveIdCreator>();

    protected override void OnStart() => StartRoutine(Discover());

    private IEnumerator<Wait> Discover()
    {
        yield return Wait.EndOfFrame;
        // On later visits the id is already stored, so nothing is raised again.
        if (HasFound())
            yield break;

        // Stored before the event is raised, so a listener that asks HasFound already gets true.
        Store.SetCategoryContent(SavingCategories.Specials, _saveIdCreator.SaveId);
        EventMessenger.Instance.Raise(new DeveloperRoomFoundEvent());
    }
}
