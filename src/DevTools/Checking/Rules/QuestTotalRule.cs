namespace DevTools.Checking.Rules;

/// <summary>The quests that the locations count are those that somebody gives.</summary>
internal sealed class QuestTotalRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        var giversByLocation = content.Scenes
            .SelectMany(scene => LoadedContent.Within<QuestGiver>(scene.Root))
            .DistinctBy(giver => giver.TargetQuest)
            .ToLookup(giver => giver.TargetQuest?.QuestLocation);
        foreach (var location in content.Library.Names<LocationData>().Select(content.Library.Load<LocationData>))
        {
            var givers = giversByLocation[location.LocationName].ToList();
            if (givers.Count == location.QuestsCount)
                continue;

            content.Report(
                givers.FirstOrDefault() ?? (EngineObject)location,
                $"{location.LocationName} counts {location.QuestsCount} quests but {givers.Count} are given; "
                + "each giver's legend entry needs its 'quest'");
        }
    }
}
