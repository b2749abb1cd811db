/// <summary>The passages of one tile of a layout. It finds what lies beyond each of them.</summary>
[Requires(typeof(RoomTile))]
public sealed class RoomPassage : Behaviour
{
    private const int maxPassageCountBytile = 4;

    [Authored] public RoomPassageData[] PassageData { get; private set; } = [];

    public RoomTile SelfRoomTile => RequireComponent<RoomTile>();

    public RoomTemplate? ParentRoomTemplate => SelfRoomTile.RoomTemplate;

    /// <summary>A passage may only be where the room itself does not go on.</summary>
    public bool IsPassageValid(RoomPassagePlacement side) => !SelfRoomTile.ExistsConnection(side.GetNeighbourId());

    /// <summary>
    /// A side that is not listed at all gives false, just as a side listed twice does.
    /// </summary>
    public bool IsPassagePlacementsUnique(RoomPassagePlacement side) =>
        PassageData.Count(passage => passage.PassagePlacement == side) == 1;

    public bool HasPassageCounterPart(RoomPassagePlacement side) => GetCounterPartRoomPassage(side) is not null;

    /// <summary>
    /// Searches the whole layout from its root, so the match can lie in another room template. The
    /// other tile must cover the cell beyond this side, list a passage on the facing side, and have
    /// no tile of its own room there. Without such a tile the result is null.
    /// </summary>
    public RoomPassage? GetCounterPartRoomPassage(RoomPassagePlacement side)
    {
        // Starting from the snapped centre, one unit's step lands in the middle of the next cell
        // even while this tile is slightly off the grid.
        var beyond = SelfRoomTile.SnappedCenterPoint
            + Vector3.Scale(side.GetDirection(), RoomTemplatingUtilities.UnitSize);
        var facing = side.GetOppositePlacement();
        return Array.Find(Transform.Root.GetComponentsInChildren<RoomPassage>(), other =>
            other.SelfRoomTile.Bounds.Contains(beyond)
            && other.PassageData.Any(passage => passage.PassagePlacement == facing)
            && other.IsPassageValid(facing));
    }

    /// <summary>
    /// Copies tile ids, so the templates must have numbered their tiles first;
    /// LocationDataCreator.UpdateLayout keeps that order. OnFrame repeats the work, so later
    /// changes are picked up.
    /// </summary>
    public void UpdatePassageData()
    {
        foreach (var passage in PassageData)
        {
            if (passage.PassageDestination == RoomPassageDestination.Room)
                UpdateRoomDestinationData(passage);
            else
                UpdateWordmapDestinationData(passage);
        }
    }

    /// <summary>
    /// Entries after the fourth are dropped, as a tile has four sides.
    /// </summary>
    protected override void OnValidate() => PassageData = [.. PassageData.Take(maxPassageCountBytile)];

    protected override void OnFrame() => UpdatePassageData();

    private void UpdateRoomDestinationData(RoomPassageData passage)
    {
        // With no counterpart the old target is overwritten too: a null scene, NoPassage and two
        // false flags.
        var counterpart = GetCounterPartRoomPassage(passage.PassagePlacement);
        var room = counterpart?.ParentRoomTemplate;
        passage.SetPassageData(
            SelfRoomTile.Id,
            room?.ReferenceScene,
            counterpart?.SelfRoomTile.Id ?? RoomPassageData.NoPassage,
            room?.IsSecretRoom ?? false,
            room?.IsHiddenInMinimap ?? false);
    }

    private void UpdateWordmapDestinationData(RoomPassageData passage) => passage.SetPassageData(SelfRoomTile.Id);
}
