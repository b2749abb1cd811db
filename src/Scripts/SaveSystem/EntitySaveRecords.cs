/// <summary>What the current location's save store holds of an entity, under the entity's own save id.</summary>
public static class EntitySaveRecords
{
    public static bool IsRecordedUnder(this EntitySaveIdCreator entity, string category) =>
        Store.ExistsCategoryContent(category, entity.SaveId);

    public static void RecordUnder(this EntitySaveIdCreator entity, string category) =>
        Store.SetCategoryContent(category, entity.SaveId);

    private static LocationCentricSaveManager Store => ServiceLocator.GetService<LocationCentricSaveManager>();
}
