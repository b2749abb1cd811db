namespace DevTools.Checking.Rules;

/// <summary>
/// The world gives coins enough for every good of every shop at every level, and experience enough for every level of
/// the player. A drop left to chance counts at what it gives on average. Each enemy counts once, as on a first visit,
/// though most are back at the next; what nests and spawners breed, and what charms add, count nothing. So the world
/// gives more than this, and a short sum is a real shortage.
/// </summary>
internal sealed class EconomyRule : IContentRule
{
    public bool NeedsEveryFile => true;

    private const int CoinMultiple = 5;

    public void Check(LoadedContent content)
    {
        if (Of(content) is not { } sums)
            return;

        if (sums.CoinsGiven < sums.CoinsAsked)
        {
            content.Report(sums.Charms, $"the world gives {sums.CoinsGiven:0} coins, but the sword, the charms and the "
                + $"spells ask {sums.CoinsAsked} for all their levels; give more coins, or lower the prices");
        }

        if (sums.XpGiven < sums.XpAsked)
        {
            content.Report(sums.Leveling, $"the world gives {sums.XpGiven:0} experience, but the player's levels ask "
                + $"{sums.XpAsked}; give more experience, or lower the costs");
        }
    }

    /// <summary>What the world gives and what it asks, or nothing for content without the player or the shops.</summary>
    public static Sums? Of(LoadedContent content)
    {
        if (content.All<GameplayResources>() is not [{ } resources, ..]
            || content.All<PlayerAttributeLeveling>() is not [{ } leveling, ..])
        {
            return null;
        }

        var ways = WaysToHave.In(content);
        var things = content.Rooms.SelectMany(room => room.Components).ToList();
        var rewards = WaysToHave.Quests(content).Select(quest => quest.QuestReward).ToList();

        var coinsGiven = things.OfType<CoinPoucheDrop>().Sum(CoinsOf)
            + things.OfType<CoinItem>().Sum(coin => coin.Value)
            + rewards.OfType<QuestCoinReward>().Sum(reward => LoadedContent.Authored<int>(reward, "_coinAmount"));
        var xpGiven = things.OfType<XpDrop>().Sum(XpOf)
            + things.OfType<RoomTrap>().Sum(trap => LoadedContent.Authored<int>(trap, "_xp"))
            + things.OfType<TreasureGoblin>().Sum(goblin => goblin.RewardXp)
            + things.OfType<Boss>().Sum(boss => boss.CalculateXp(boss.GetComponent<Health>()))
            + rewards.OfType<QuestXpReward>().Sum(reward => LoadedContent.Authored<int>(reward, "_xpAmount"));

        IEnumerable<PurchasablePlayerElement> goods =
            [.. resources.CharmContainer.Items, .. resources.MagicSpellContainer.Items];
        var coinsAsked = content.All<PlayerWeapon>().Sum(weapon => weapon.LevelThresholds.Sum())
            + goods.Sum(item => (ways.IsBought(item) ? item.Price : 0) + item.LevelThresholds.Sum());
        string[] stats = ["_healthLevelThresholds", "_powerLevelThresholds", "_magicLevelThresholds"];
        var xpAsked = stats.Sum(stat => AllLevels(LoadedContent.Authored<PlayerStatLevelThreshold?>(leveling, stat)));

        return new Sums(coinsGiven, coinsAsked, xpGiven, xpAsked, resources.CharmContainer, leveling);
    }

    private static float CoinsOf(CoinPoucheDrop drop)
    {
        var isRandom = LoadedContent.Authored<CoinPoucheDrop.DroppingCoinCount>(drop, "_droppingCoinCount")
            == CoinPoucheDrop.DroppingCoinCount.Random;
        var last = isRandom ? drop.CoinMaxValue : drop.CoinMinValue;
        var worth = Mean(drop.CoinMinValue, last, coins => Math.Max(coins / CoinMultiple, 1) * CoinMultiple);
        return worth * ChanceOf(LoadedContent.Authored<int>(drop, "_dropPercentage"));
    }

    // A drop whose amount follows its owner's health counts nothing, which only makes the sum the safer.
    private static float XpOf(XpDrop drop)
    {
        var least = LoadedContent.Authored<int>(drop, "xpMinValue");
        return LoadedContent.Authored<XpDrop.DroppingXpCount>(drop, "droppingXpCount") switch
        {
            XpDrop.DroppingXpCount.Constant => least,
            XpDrop.DroppingXpCount.Manual =>
                Mean(least, Math.Max(least, LoadedContent.Authored<int>(drop, "xpMaxValue")), xp => xp),
            _ => 0,
        };
    }

    private static float Mean(int first, int last, Func<int, int> worth) =>
        (float)Enumerable.Range(first, last - first + 1).Average(worth);

    /// <summary>How often a chance passes, over every pair of the two dice that it is rolled with.</summary>
    private static float ChanceOf(int percentage)
    {
        var sides = DropRolls.Certain + 1;
        var passes = 0;
        for (var first = 0; first < sides; first++)
        {
            for (var second = 0; second < sides; second++)
                passes += Math.Clamp(percentage, 0, DropRolls.Certain) >= (first + second) / 2 ? 1 : 0;
        }

        return (float)passes / (sides * sides);
    }

    private static int AllLevels(PlayerStatLevelThreshold? costs)
    {
        var cap = costs is null ? null : LoadedContent.Authored<PlayerStatLevelCap?>(costs, "levelCap");
        return costs is null || cap is null
            ? 0
            : Enumerable.Range(1, cap.Value - 1).Sum(costs.GetNextLevelThreshold);
    }

    internal sealed record Sums(
        float CoinsGiven,
        int CoinsAsked,
        float XpGiven,
        int XpAsked,
        PlayerSkillItemContainer Charms,
        PlayerAttributeLeveling Leveling);
}
