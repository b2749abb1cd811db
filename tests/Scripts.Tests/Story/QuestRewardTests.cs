/*
 * Checks the effects of quest rewards and of breakable objects on quest counts, with quests and
 * rewards built in code and set onto live scene objects. The constructor starts the game, so each
 * test already has a player and a quest manager. Asset prepares what is built in code, while Load
 * fetches shipped assets by name.
 */
using Engine.Assets;
using Support;

namespace Scripts.Tests.Story;

/// <summary>What a quest pays, and what else besides a kill or a pickup can count towards one.</summary>
public sealed class QuestRewardTests : StoryTest
{
    public QuestRewardTests() => Start();

    private static QuestGiver Child => Find.All<QuestGiver>().First(giver => giver.DialogName == "WindChime");

    /// <summary>
    /// The counts follow the order of the asked items, herb then bell, so a bell gives 0 and 1. The
    /// firefly jar is not asked for, and missing quest data reads as an empty list.
    /// </summary>
    [Theory]
    [InlineData("quests/Bell", new[] { 0, 1 })]
    [InlineData("collection/MagicalHerb", new[] { 1, 0 })]
    [InlineData("collection/FireflyJar", new int[0])]
    public void A_find_paid_for_one_quest_counts_towards_another_that_asks_for_it(string find, int[] counted)
    {
        PlayerResourcesElement[] asked =
            [Load<PlayerResourcesElement>("collection/MagicalHerb"), Load<PlayerResourcesElement>("quests/Bell")];
        // Both targets are 2, so a single find leaves the quest unfinished and its count readable.
        var wanted = Asset(new CollectionQuest()
            .With("id", "Wanted").With("TargetValues", new[] { 2, 2 }).With("_requiredObjects", asked));
        var pay = Load<PlayerCollectionElement>(find);
        var paid = Asset(new QuestCollectionItemReward().With("CollectionElement", pay));
        Child.With("TargetQuest", Asset(new Quest().With("id", "Paying").With("QuestReward", paid)));
        // Has to sit on the giver before the quest is completed, or the reward would be paid with
        // nothing there to count it.
        Child.SceneObject.AddComponent<RewardBasedQuestIncrementer>().With("_targetQuest", wanted);

        Child.QuestCompleteAction();

        Assert.Equal(counted, Quests.GetQuestData(wanted)?.Values ?? []);
        Assert.Equal(1, Player.RequireComponent<PlayerCollection>().GetElementCount(pay));
    }

    [Fact]
    public void A_charm_for_a_reward_is_the_players_own()
    {
        var charm = Load<PlayerSkillItem>("charms/Anchor");
        var reward = Asset(new QuestCharmReward().With("_charm", charm));

        reward.GiveReward(null);
        // A reward given to nobody must neither throw nor unlock the charm.
        Assert.False(Player.RequireComponent<PlayerSkillItemController>().IsItemAvailable(charm));
        reward.GiveReward(Player);

        Assert.True(Player.RequireComponent<PlayerSkillItemController>().IsItemAvailable(charm));
        Assert.Equal(1, reward.RewardCount);
    }

    /// <summary>
    /// The quest has two targets, 0 and 1. Index 7 lies past the end and is counted towards the
    /// last one, giving 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 0 })]
    [InlineData(1, new[] { 0, 1 })]
    [InlineData(7, new[] { 0, 1 })]
    public void Breaking_a_thing_counts_towards_its_target(int target, int[] counted)
    {
        var quest = Asset(new Quest().With("id", "Clearing").With("TargetValues", new[] { 3, 3 }));
        var barricade = Load<Template>("objects/Barricade").Instantiate(Player.Transform.Position + Vector3.Right * 4f);
        barricade.AddComponent<DestroyableQuestIncrementer>().With("targetQuest", quest).With("targetIdex", target);
        Game.Run(0.2f);

        // 999 damage is meant to break the barricade in one blow, so that exactly one count
        // follows.
        barricade.RequireComponent<EntityDamageReceiver>().ReceiveUnblockablelDamage(
            new DamageData(Vector3.One, Vector3.Left, Load<DamageType>("damage/Sword"), 999));
        Game.Run(1f);

        Assert.Equal(counted, Quests.GetQuestData(quest)?.Values);
    }

    private static T Load<T>(string name)
        where T : Asset => ContentLibrary.Current.Load<T>(name);

    /// <summary>
    /// Calls FinishLoading by hand, because these assets do not come through the content library.
    /// Set the fields with With beforehand, as the callers do.
    /// </summary>
    private static T Asset<T>(T asset)
        where T : DataAsset
    {
        asset.FinishLoading();
        return asset;
    }
}
