namespace DevTools.Checking.Rules;

/// <summary>
/// The totals come from the room files' <c>counts</c> alone. One too many puts full completion out of reach, and one
/// too few grants it early.
/// </summary>
internal sealed class CountedContentRule : IContentRule
{
    private static readonly (string Kind, Type Thing)[] Counted =
    [
        (RoomContentUtils.Chests, typeof(Chest)),
        (RoomContentUtils.MemoryPoints, typeof(MemoryPoint)),
        (RoomContentUtils.DarkNest, typeof(HeartOfNest)),
        (RoomContentUtils.TreasureGoblins, typeof(TreasureGoblin)),
        (RoomContentUtils.Seals, typeof(SealBreaking)),
        (RoomContentUtils.RoomTraps, typeof(RoomTrap)),
        (RoomContentUtils.Mirrors, typeof(CaptiveMagician)),
    ];

    public void Check(LoadedContent content)
    {
        foreach (var (room, components) in content.Rooms)
        {
            foreach (var (kind, thing) in Counted)
            {
                var held = components.Count(thing.IsInstanceOfType);
                var counted = room.Placements.Count(placed => placed.Entry.Counts?.Text == kind);
                if (held != counted)
                {
                    content.Report(room.Written["picture"].Line, $"the room holds {held} {kind} but counts {counted}; "
                        + $"draw each one with a legend entry that says 'counts: {kind}'");
                }
            }
        }
    }
}
