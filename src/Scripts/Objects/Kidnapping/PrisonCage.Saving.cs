// The side that the cage fell to is remembered under fixed ids, so a location has room for one cage.
public sealed partial class PrisonCage
{
    private const string RightSideId = "PG_Right";
    private const string LeftSideId = "PG_Left";

    private static LocationCentricSaveManager Store => ServiceLocator.GetService<LocationCentricSaveManager>();

    private static string? FetchSavedId() =>
        Store.ExistsCategoryContent(SavingCategories.Object, RightSideId) ? RightSideId
        : Store.ExistsCategoryContent(SavingCategories.Object, LeftSideId) ? LeftSideId
        : null;

    private static int GetMoveDirectionFromId(string? id) => id switch { RightSideId => 1, LeftSideId => -1, _ => 0 };

    private static string? GetIdFromMoveDirection(int direction) =>
        direction switch { 1 => RightSideId, -1 => LeftSideId, _ => null };

    private void StoreSide()
    {
        if (GetIdFromMoveDirection(_droppedDirection) is { } id && FetchSavedId() is null)
            Store.SetCategoryContent(SavingCategories.Object, id);
    }
}
