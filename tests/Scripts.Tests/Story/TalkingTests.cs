/*
 * Covers conversations as the player meets them: typing and skipping lines, choosing answers by
 * button or touch, changing language, and being let go at the end. Most tests open a talk with
 * TalkTo, which itself presses the use button once, and then watch Line, Answers and IsHeld. Shop
 * keepers get their own cases, because there the hold lasts beyond the dialogue.
 */
using DevTools.Playing;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;

namespace Scripts.Tests.Story;

public sealed class TalkingTests : StoryTest
{
    public TalkingTests() => Start();

    /// <summary>
    /// Labels in the order the panel's buttons are found, so an index here matches the index given
    /// to Answer. The panel must exist in the scene.
    /// </summary>
    private static Label[] Answers => Find.First<DialogueChoisePanelController>()!
        .GetComponentsInChildren<ConversationChoiseButton>()
        .Select(button => button.GetComponentInChildren<Label>()!).ToArray();

    [Fact]
    public void The_first_press_completes_a_line_and_the_second_goes_on()
    {
        TalkTo("SafeRoad");
        var first = Line.Text;
        // At least 20 characters must still be untyped, so that the next press meets an unfinished
        // line.
        Assert.InRange(Line.VisibleCharacters, 1, Line.CharacterCount - 20);

        Press(GamepadButton.West);
        Assert.Equal((first, Line.CharacterCount), (Line.Text, Line.VisibleCharacters));

        Press(GamepadButton.West);
        Assert.StartsWith("Beasts prowl", Line.Text);
    }

    [Fact]
    public void An_answer_is_faded_from_then_on_even_after_a_restart()
    {
        TalkTo("Smith");
        Read();
        Answer(1);
        Assert.StartsWith("I forged", Line.Text);
        Read(2);
        Answer(2);
        Assert.False(IsHeld);

        SaveAndRestart();
        TalkTo("Smith");
        Read();
        // Answers 1 and 2 were picked before the restart and show at half alpha; answer 0 never
        // was and stays at full.
        Assert.Equal([1f, 0.5f, 0.5f], Answers.Select(answer => answer.Alpha));
    }

    [Fact]
    public void The_use_button_that_reads_the_lines_also_picks_the_selected_answer()
    {
        TalkTo("Smith");
        Read();
        Press(GamepadButton.DpadDown);
        // West confirms here where Answer uses South; after one press down it picks answer 1.
        Press(GamepadButton.West);

        Assert.StartsWith("I forged", Line.Text);
    }

    [Fact]
    public void Tapping_on_past_the_end_of_a_talk_does_not_start_it_again()
    {
        var starts = 0;
        // Kept in a variable so that the very same delegate can be removed in the finally block.
        EventMessenger.EventDelegate<DialogueStartedEvent> count = _ => starts++;
        EventMessenger.Instance.AddListener(count);
        try
        {
            TalkTo("SafeRoad");
            // Fifty taps at quarter-second pauses run for more than twelve seconds, well past the
            // end of the talk. On the way they also accept the quest, as West picks the selected
            // answer.
            for (var tap = 0; tap < 50; tap++)
            {
                Game.Press(GamepadButton.West);
                Game.Run(0.25f);
            }

            Assert.Equal((1, false), (starts, IsHeld));
            Assert.NotNull(Quests.GetQuestData(QuestNamed("SafeRoad")));

            // Once the button has rested, the watchman talks again: only the taps are ignored.
            Game.Run(1f);
            Press(GamepadButton.West);
            Assert.Equal(2, starts);
        }
        finally
        {
            EventMessenger.Instance.RemoveListener(count);
        }
    }

    [Fact]
    public void A_finger_continues_and_answers()
    {
        TalkTo("Herbalist");
        // The first tap completes the line being typed and the second moves on to the answers.
        for (var tap = 0; tap < 2; tap++)
        {
            Game.TapOn("Portrait");
            Game.Run(0.4f);
        }

        // TapOn finds its target by name, so the second answer's parent object is given a name of
        // its own.
        Answers[1].Transform.Parent!.SceneObject.Name = "Wanted";
        Game.TapOn("Wanted");
        Game.Run(0.2f);
        Assert.StartsWith("Wherever a shard", Line.Text);
    }

    [Fact]
    public void A_change_of_language_retypes_the_line()
    {
        TalkTo("Smith");
        // No time passes before the check, so the new text must already be set with none of its
        // characters showing.
        LocalizationManager.ChangeLocalizationLanguage(SystemLanguage.Turkish, riseEvent: true);

        Assert.Equal(("Ocak sıcak, fenerci. Ne lazım?", 0), (Line.Text, Line.VisibleCharacters));
    }

    [Fact]
    public void A_keeper_holds_the_player_until_the_shop_closes()
    {
        TalkTo("Smith");
        Read();
        Answer(0);
        Game.Run(0.5f);
        Assert.True(IsHeld);

        // Stands in for closing the shop; the end of the dialogue alone has not released the
        // player.
        EventMessenger.Instance.Raise(new WeaponShoppingEndedEvent());
        Until(() => !IsHeld);
    }

    [Theory]
    [InlineData("SpellSeller")]
    [InlineData("CharmSeller")]
    public void A_first_spell_or_charm_closes_the_shop_and_its_keeper_lets_the_player_go(string keeper)
    {
        // Enough coins to pay for the first item on offer.
        Player.RequireComponent<PlayerCoin>().IncreaseCoin(500);
        TalkTo(keeper);
        Read();
        Answer(0);
        Until(() => Game.Page is GameplayUITabbedShoppingState);
        Game.Run(0.6f);

        // The long press buys the item, and the shopping page must then close with no further
        // input.
        Game.Press(GamepadButton.West, 1.5f);
        Until(() => Game.Page is not GameplayUITabbedShoppingState);
        Game.Run(3f);
        Press(GamepadButton.East);

        Until(() => !IsHeld);
    }

    [Fact]
    public void Somebody_with_nothing_to_say_lets_the_player_go()
    {
        // Gives a keeper a dialogue name that has no conversation, which TalkTo then uses to find
        // him.
        Find.First<ShopOwners>()!.OverrideDialogName("Missing");
        TalkTo("Missing");

        Assert.False(IsHeld);
        Assert.True(Find.First<GameplayUIState>()!.IsMenuOpenable());
    }
}
