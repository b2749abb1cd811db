/*
 * Takes quests through their whole life in the running game: offered in a talk, counted, saved,
 * handed in and paid. Progress comes either from Count, which goes straight to the quest manager,
 * or from Slay, which kills a beast in the scene. Restarts in the middle show which parts of the
 * progress are kept in the save.
 */
using Engine.Assets;

namespace Scripts.Tests.Story;

public sealed class QuestTests : StoryTest
{
    public QuestTests() => Start();

    [Fact]
    public void A_quest_is_accepted_counted_saved_and_paid_once()
    {
        TalkTo("SafeRoad");
        Read(2);
        Answer(0);
        Read();
        // Leaves the quest one short, so the restart happens with a count of four and the beast
        // slain below has to supply the fifth.
        Count("SafeRoad", 4);
        SaveAndRestart();

        TalkTo("SafeRoad");
        Assert.StartsWith("Five beasts", Line.Text);
        Read();
        Slay(Find.First<KillableQuestIncrementer>()!);
        // Talks twice after the last kill, so a second payment would show in the coin total.
        for (var visit = 0; visit < 2; visit++)
        {
            TalkTo("SafeRoad");
            Read();
        }

        Assert.StartsWith("All is well", Line.Text);
        Assert.Equal(150, Player.RequireComponent<PlayerCoin>().CoinAmount);
        Assert.Equal(1, Quests.GetCompleteQuestCount("Thornwood"));
    }

    [Fact]
    public void Declining_starts_nothing()
    {
        TalkTo("SafeRoad");
        Read(2);
        Answer(1);

        Assert.False(IsHeld || Quests.HasAnyValidAvailableQuestData());
    }

    [Fact]
    public void Bells_found_beforehand_are_handed_over_and_hung_up_in_the_dark()
    {
        var bell = ContentLibrary.Current.Load<PlayerResourcesElement>("quests/Bell");
        for (var found = 0; found < 2; found++)
            PlayerCollection.OfPlayer()!.AddElement(bell);
        // Both counts are in before the first talk, yet standing at the incrementer for three
        // seconds must not hang the bells. Only the conversation does that.
        Count("WindChime", 2);
        Player.Transform.Position = Find.First<CollectibleQuestIncrementer>()!.Transform.Position;
        Game.Run(3f);
        Assert.False(AreBellsUp());

        TalkTo("WindChime");
        Read(2);
        Until(AreBellsUp);
        Until(() => !IsHeld);
        Assert.False(PlayerCollection.PlayerOwns(bell));

        Game.Run(3f);
        SaveAndRestart();
        Assert.True(AreBellsUp());

        static bool AreBellsUp() => Find.All<Transform>().Any(thing => thing.Name == "Bells");
    }

    [Fact]
    public void Counting_one_target_too_often_does_not_spoil_the_quest()
    {
        // Target 0 needs one and is counted twice, target 1 needs two and gets them last, and -1
        // and 2 lie outside both. The surplus calls must neither throw nor keep the quest from
        // being accomplished.
        var record = new QuestData("Q", "", [1, 2]);
        foreach (var target in (int[])[0, 0, -1, 2, 1, 1])
            record.IncreaseValue(target);

        Assert.True(record.IsAccomplished());
    }

    private void Slay(Component beast)
    {
        var blow = ContentLibrary.Current.Load<DamageType>("damage/Hazard");
        beast.RequireComponent<EntityDamageReceiver>()
            .ReceiveUnblockablelDamage(new DamageData(Vector3.One, Vector3.Left, blow, 999));
        Game.Run(2f);
    }

    /// <summary>
    /// Adds to target 0 only, without any kill or pickup.
    /// </summary>
    private static void Count(string quest, int times)
    {
        for (var count = 0; count < times; count++)
            Quests.IncrementQuestValue(QuestNamed(quest), 0);
    }
}
