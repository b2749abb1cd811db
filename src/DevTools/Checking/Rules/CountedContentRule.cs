namespace DevTools.Checking.Rules;

/// <summary>
/// The totals come from the room files' <c>counts</c> alone. One too many puts full completion out of reach, and one
/// too few grants it early.
/// </summary>
internal sealed class CountedContentRule : IContentRule
{
    private static readonly (string Kind, Func<Component, bool> IsOne)[] Counted =
    [
        (RoomContentUtils.Chests, thing => thing is Chest),
        (RoomContentUtils.MemoryPoints, thing => thing is MemoryPoint),
        (RoomContentUtils.DarkNest, thing => thing is HeartOfNest),
        (RoomContentUtils.TreasureGoblins, thing => thing is TreasureGoblin),
        (RoomContentUtils.Seals, thing => thing is SealBreaking),
        (RoomContentUtils.RoomTraps, thing => thing is RoomTrap),
        (RoomContentUtils.Mirrors, thing => thing is CaptiveMagician),
        (RoomContentUtils.Plants, IsSavedAs(RoomContentUtils.Plants)),
    ];

    public void Check(LoadedContent content)
    {
        foreach (var (room, components) in content.Rooms)
        {
            foreach (var (kind, isOne) in Counted)
            {
                var held = components.Count(isOne);
                var counted = room.Placements.Count(placed => placed.Entry.Counts?.Text == kind);
                if (held != counted)
                {
                    content.Report(room.Written["picture"].Line, $"the room holds {held} {kind} but counts {counted}; "
                        + $"draw each one with a legend entry that says 'counts: {kind}'");
                }
            }
        }
    }

    /// <summary>Pickups of a kind differ only in the save category that they are recorded under.</summary>
    private static Func<Component, bool> IsSavedAs(string category) => thing =>
        thing is SaveableCollectable && LoadedContent.Authored<string>(thing, "_categoryName") == category;
}
