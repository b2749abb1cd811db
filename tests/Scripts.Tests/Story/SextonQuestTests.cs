/*
 * Plays one graveyard quest from the offer to the reward, then saves and restarts to check that
 * the vault stays open. The bones are counted straight through the quest manager, and the vault
 * counts as open when a transform named Vault exists.
 */
using Engine.Assets;
using Engine.Input;

namespace Scripts.Tests.Story;

/// <summary>Old Maud's quest in the graveyard: five walking bones put to rest, the grave bell, and her family's vault.</summary>
public sealed class SextonQuestTests : StoryTest
{
    private const string Hollow = "Cemetery_02";
    private const string Quest = "RestlessBones";

    public SextonQuestTests() => Start(Hollow);

    [Fact]
    public void Five_bones_put_to_rest_earn_the_grave_bell_and_open_her_familys_vault_for_good()
    {
        TalkTo(Quest);
        Read(2);
        Answer(0);
        Read();
        // Four of the five, so that the next talk gives the unfinished line and the vault is still
        // shut.
        for (var bone = 0; bone < 4; bone++)
            Quests.IncrementQuestValue(QuestNamed(Quest), 0);
        TalkTo(Quest);
        Assert.StartsWith("They throw sickles", Line.Text);
        Read();
        Assert.False(IsVaultOpen());

        Quests.IncrementQuestValue(QuestNamed(Quest), 0);
        TalkTo(Quest);
        Read(2);
        Until(IsVaultOpen);
        Until(() => !IsHeld);
        Game.Run(3f);
        Assert.True(PlayerCollection.PlayerOwns(ContentLibrary.Current.Load<PlayerCollectionElement>("collection/GraveBell")));

        // Saves step by step instead of calling SaveAndRestart, which would restart in the default
        // room and not in the graveyard.
        Use(Find.First<RestPoint>()!);
        Game.Run(1f);
        Press(GamepadButton.West);
        Start(Hollow);
        Assert.Equal((1, true), (Quests.GetCompleteQuestCount("Cemetery"), IsVaultOpen()));
    }

    private static bool IsVaultOpen() => Find.All<Transform>().Any(thing => thing.Name == "Vault");
}
