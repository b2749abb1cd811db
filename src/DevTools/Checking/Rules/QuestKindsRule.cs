/*
 * Collects the quests held by the quest containers, then the types of room components that target
 * one of them and the types of their rewards. Reflection lists the concrete kinds that exist, and
 * each kind absent from those sets is reported. A component aimed at a quest outside the
 * containers does not count as use.
 */
namespace DevTools.Checking.Rules;

/// <summary>
/// Every way a quest can be counted, paid and followed up is used by a quest that ships, so that none of them goes
/// untried in play.
/// </summary>
internal sealed class QuestKindsRule : IContentRule
{
    public bool NeedsEveryFile => true;

    public void Check(LoadedContent content)
    {
        var shipped = content.All<QuestContainer>().SelectMany(container => container.Items).ToHashSet();
        // Without listed quests every kind would be reported as unused. Past this point at least
        // one container exists, so taking the first below cannot fail.
        if (shipped.Count == 0)
            return;

        var inRooms = content.Rooms.SelectMany(room => room.Components).ToList();
        var counted = inRooms.Where(thing => TargetOf(thing) is { } quest && shipped.Contains(quest))
            .Select(thing => thing.GetType())
            .ToHashSet();
        var paid = shipped.Select(quest => quest.QuestReward?.GetType()).OfType<Type>().ToHashSet();

        var container = content.All<QuestContainer>()[0];
        // These two do not derive from QuestIncrementer, so KindsOf cannot find them and they are
        // named by hand.
        Type[] counters = [typeof(CollectibleQuestIncrementer), typeof(RewardBasedQuestIncrementer)];
        foreach (var kind in KindsOf(typeof(QuestIncrementer)).Concat(counters))
            ReportUnused(content, container, kind, counted, "count a quest with it in a room");
        foreach (var kind in KindsOf(typeof(PostQuestCompletionAction)))
            ReportUnused(content, container, kind, counted, "follow a quest with it in a room");
        foreach (var kind in KindsOf(typeof(QuestReward)))
            ReportUnused(content, container, kind, paid, "pay a quest with it");
    }

    private static void ReportUnused(
        LoadedContent content, QuestContainer container, Type kind, HashSet<Type> used, string mend)
    {
        // Types must match exactly: using a subclass does not count as using its concrete base.
        if (!used.Contains(kind))
            content.Report(container, $"no quest in it uses {kind.Name}; {mend}");
    }

    /// <summary>
    /// A new counter outside these families needs an arm here, or its use goes unseen.
    /// </summary>
    private static Quest? TargetOf(Component thing) => thing switch
    {
        QuestIncrementer => LoadedContent.Authored<Quest?>(thing, "targetQuest"),
        CollectibleQuestIncrementer => LoadedContent.Authored<CollectionQuest?>(thing, "targetQuest"),
        RewardBasedQuestIncrementer => LoadedContent.Authored<Quest?>(thing, "_targetQuest"),
        PostQuestCompletionAction => LoadedContent.Authored<Quest?>(thing, "_targetQuest"),
        _ => null,
    };

    /// <summary>
    /// Searches only the assembly that declares the root, and leaves out the root itself.
    /// </summary>
    private static IEnumerable<Type> KindsOf(Type root) =>
        root.Assembly.GetTypes().Where(type => type.IsSubclassOf(root) && !type.IsAbstract);
}
