/// <summary>Records in the saved game that the collectable beside it has been taken.</summary>
public sealed class SaveableCollectable : Behaviour
{
    [Authored] private string _categoryName = "";

    private EntitySaveIdCreator? _entitySaveIdCreator;

    private static LocationCentricSaveManager Store => ServiceLocator.GetService<LocationCentricSaveManager>();

    /// <summary>
    /// Null without a category name or an EntitySaveIdCreator beside it; then SaveCollectable
    /// stores nothing and HasCollectableSaved gives false, so the pickup counts as not taken.
    /// </summary>
    private string? SaveId => _categoryName.Length > 0 ? _entitySaveIdCreator?.SaveId : null;

    public bool HasCollectableSaved() => SaveId is { } id && Store.ExistsCategoryContent(_categoryName, id);

    public void SaveCollectable()
    {
        if (SaveId is { } id)
            Store.SetCategoryContent(_categoryName, id);
    }

    protected override void OnCreate() => _entitySaveIdCreator = GetComponent<EntitySaveIdCreator>();
}
