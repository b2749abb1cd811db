namespace DevTools.Checking.Rules;

/// <summary>
/// Whatever the game remembers has an id, and shares it with nothing in its location: two chests under one id would
/// open together.
/// </summary>
internal sealed class RememberedIdRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        foreach (var scenes in content.Scenes.GroupBy(LocationOf))
        {
            CheckIds(
                content, "save id", "give its EntitySaveIdCreator an additionalInfo", scenes.SelectMany(SaveIdsIn));
            CheckIds(content, "entity id", "give its UniqueObjectID an ID", scenes.SelectMany(EntityIdsIn));
        }
    }

    private static string LocationOf(Template scene) =>
        LoadedContent.Within<Room>(scene.Root).FirstOrDefault()?.LocationName ?? scene.FullName;

    private static IEnumerable<Claim> SaveIdsIn(Template scene) =>
        LoadedContent.Within<EntitySaveIdCreator>(scene.Root).Select(creator => new Claim(
            creator.CreateSaveId(scene.Name), creator.SceneObject, scene,
            SpansRooms: LoadedContent.Authored<SaveIdType>(creator, "_saveIdType") == SaveIdType.Manual));

    private static IEnumerable<Claim> EntityIdsIn(Template scene) =>
        from entity in LoadedContent.Within<RestorableEntity>(scene.Root)
        where LoadedContent.Authored<EntityLifeCycleDataUsage>(entity, "lifeCycleDataUsage")
            != EntityLifeCycleDataUsage.NeverUse
        select new Claim(entity.RequireComponent<UniqueObjectID>().ID, entity.SceneObject, scene, SpansRooms: false);

    private static void CheckIds(LoadedContent content, string kind, string remedy, IEnumerable<Claim> claims)
    {
        var earlier = new List<Claim>();
        foreach (var claim in claims)
        {
            if (claim.Id == "")
                content.Report(claim.Owner, $"{claim.Owner.Path} has no {kind}; {remedy}");
            else if (earlier.Find(claim.CollidesWith) is { } rival)
                content.Report(claim.Owner, $"{kind} '{claim.Id}' is taken by {rival.Owner.Path}; {remedy} of its own");
            earlier.Add(claim);
        }
    }

    /// <param name="SpansRooms">
    /// An id written out by hand may be shared on purpose, as by the two sides of a door.
    /// </param>
    private sealed record Claim(string Id, SceneObject Owner, Template Scene, bool SpansRooms)
    {
        public bool CollidesWith(Claim other) =>
            Id == other.Id && (Scene == other.Scene || !SpansRooms || !other.SpansRooms);
    }
}
