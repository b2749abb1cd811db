namespace DevTools.Checking.Rules;

/// <summary>
/// The quests that a location counts, from its rooms' legends, are those that somebody gives there, and they belong to
/// it. Otherwise its quest total is out of reach, or reached too early.
/// </summary>
internal sealed class QuestTotalRule : IContentRule
{
    public bool NeedsEveryFile => true;

    public void Check(LoadedContent content)
    {
        var givers = content.Scenes
            .SelectMany(scene => LoadedContent.Within<QuestGiver>(scene.Root)
                .Select(giver => (Location: LocationOf(scene), Giver: giver)))
            .Where(each => each.Giver.TargetQuest is not null)
            .ToList();
        foreach (var location in content.Library.Names<LocationData>().Select(content.Library.Load<LocationData>))
        {
            var name = location.LocationName;
            var given = givers.Where(each => each.Location == name).ToList();
            foreach (var (_, giver) in given)
            {
                var quest = giver.TargetQuest!;
                if (!location.QuestIds.Contains(quest.Id))
                {
                    content.Report(giver, $"gives the quest {quest.Id}, which {name} does not count; "
                        + "its legend entry needs a 'quest' that names it");
                }

                if (quest.QuestLocation != name)
                    content.Report(giver, $"gives the quest {quest.Id} of {quest.QuestLocation} in {name}");
            }

            foreach (var id in location.QuestIds.Where(id => !given.Exists(each => each.Giver.TargetQuest!.Id == id)))
                content.Report(location, $"{name} counts the quest {id}, which nobody there gives");
        }
    }

    private static string? LocationOf(Template scene) =>
        LoadedContent.Within<Room>(scene.Root).FirstOrDefault()?.LocationName;
}
