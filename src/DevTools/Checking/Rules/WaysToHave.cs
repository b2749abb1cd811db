namespace DevTools.Checking.Rules;

/// <summary>The charms and spells that shops sell, that rooms hold and that quests pay.</summary>
internal sealed class WaysToHave
{
    private WaysToHave(LoadedContent content)
    {
        var inRooms = content.Rooms.SelectMany(room => room.Components).ToList();
        Sold = content.All<BuyableSlotButton>().Select(slot => slot.Goods).OfType<object>().ToHashSet();
        Placed = inRooms.OfType<SkillItemToken>()
            .Select(token => (object)LoadedContent.Authored<PlayerSkillItem>(token, "targetSkillItem"))
            .Concat(inRooms.OfType<MagicSpellToken>()
                .Select(token => LoadedContent.Authored<PlayerMagicSpell>(token, "targetMagicSpell")))
            .ToHashSet();
        Paid = Quests(content).Select(quest => quest.QuestReward).OfType<QuestCharmReward>()
            .Select(reward => LoadedContent.Authored<PlayerSkillItem?>(reward, "_charm")).OfType<object>().ToHashSet();
    }

    public HashSet<object> Sold { get; }

    public HashSet<object> Placed { get; }

    public HashSet<object> Paid { get; }

    public static WaysToHave In(LoadedContent content) => new(content);

    /// <summary>The quests that ship: those that a quest list names.</summary>
    public static IReadOnlyList<Quest> Quests(LoadedContent content) =>
        [.. content.All<QuestContainer>().SelectMany(container => container.Items).Distinct()];

    /// <summary>Whether it has to be bought: a shop sells it, and nothing gives it.</summary>
    public bool IsBought(object goods) => Sold.Contains(goods) && !Placed.Contains(goods) && !Paid.Contains(goods);

    public bool CanBeHad(object goods) => Sold.Contains(goods) || Placed.Contains(goods) || Paid.Contains(goods);
}
