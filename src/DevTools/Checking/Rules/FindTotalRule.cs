using Engine.Scenes;

namespace DevTools.Checking.Rules;

/// <summary>
/// A set of finds counts what the finished world holds, and the rooms never hold more: the find past its total would
/// be refused. A set of named pieces is as large as its container, and each piece lies in one room. What the rooms
/// hold short of a total is still to be placed, and the completion play proves that the finished world holds it all.
/// </summary>
internal sealed class FindTotalRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        // Content without the game's resources, as the check's own fixtures are, has no world to count.
        if (content.Library.TryLoad<GameplayResources>(nameof(GameplayResources)) is not { } resources)
            return;

        var world = resources.LocationDataContainer;
        var pieces = PiecesInRooms(content);
        var tokens = TokensInRooms(content);
        foreach (var element in content.All<PlayerExplorationElement>())
        {
            if (ExplorationCategory.Find(element.Id) is not { } category)
            {
                CheckTokens(content, element, tokens[element].Count());
                continue;
            }

            var held = category.TotalIn(world);
            if (element.UniqueObjectContainer is { } container)
                CheckPieces(content, element, container, held, pieces);
            else if (held > element.MaxCount)
            {
                content.Report(element, $"the rooms hold {held} {element.Id} but it counts {element.MaxCount}; "
                    + $"set 'elementCount: {held}' if the world is to hold that many", "_elementCount");
            }
        }
    }

    /// <summary>A set that no save category counts is told by the finds that give it, such as scraps of a map.</summary>
    private static void CheckTokens(LoadedContent content, PlayerExplorationElement element, int given)
    {
        // A room that failed to load takes its finds with it; only a shortfall is told then, never a room too many.
        if (given == 0 && content.IsWhole)
        {
            content.Report(element, $"no room counts '{element.Id}'; name the set after the save category of its "
                + $"finds: {string.Join(", ", ExplorationCategory.All.Select(each => each.Name))}, or give it by "
                + "finds of its own", "_id");
        }
        else if (given > element.MaxCount)
        {
            content.Report(element, $"the rooms give {given} {element.Id} but it counts {element.MaxCount}; "
                + $"set 'elementCount: {given}' if the world is to hold that many", "_elementCount");
        }
    }

    private static void CheckPieces(
        LoadedContent content,
        PlayerExplorationElement element,
        CollectionUniqueObjectContainer container,
        int held,
        ILookup<CollectionUniqueObject, string> pieces)
    {
        if (held > container.UniqueObjects.Length)
        {
            content.Report(element, $"the rooms hold {held} {element.Id} but its container names only "
                + $"{container.UniqueObjects.Length} pieces; add the new piece to it", "_uniqueObjectContainer");
        }

        foreach (var piece in container.UniqueObjects)
        {
            var rooms = pieces[piece].Distinct().Order(StringComparer.Ordinal).ToList();
            if (rooms.Count > 1)
            {
                content.Report(piece, $"{piece.Id} lies in {string.Join(" and ", rooms)}; a piece is found once, "
                    + "so give the others a piece of their own");
            }
        }

        foreach (var stray in pieces.Select(group => group.Key)
            .Where(piece => piece.RootElement == element && Array.IndexOf(container.UniqueObjects, piece) < 0))
        {
            content.Report(stray, $"{stray.Id} lies in {string.Join(" and ", pieces[stray].Distinct())}, but "
                + "its set's container does not name it, so it can never be kept; add it there");
        }
    }

    /// <summary>Each find in a room that gives an element itself, rather than a piece of it.</summary>
    private static ILookup<PlayerCollectionElement, string> TokensInRooms(LoadedContent content) =>
        (from room in content.Rooms
         from token in room.Components.OfType<CollectionElementToken>()
         select (token.Element, Room: room.File.Name))
        .ToLookup(each => each.Element, each => each.Room);

    /// <summary>Each piece that something in a room gives, with the rooms that give it.</summary>
    private static ILookup<CollectionUniqueObject, string> PiecesInRooms(LoadedContent content) =>
        (from room in content.Rooms
         from component in room.Components
         from member in AuthoredMember.Of(component.GetType())
         where member.Type == typeof(CollectionUniqueObject)
         let piece = member.GetValue(component) as CollectionUniqueObject
         where piece is not null
         select (Piece: piece, Room: room.File.Name))
        .ToLookup(each => each.Piece, each => each.Room);
}
