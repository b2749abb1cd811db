/*
 * Tests the menu pages that show a player's progress: status, quests, collections, charms and
 * spells. Most tests change the player's state through the game's own components or services, open
 * the menu with Start, move with the pad and then read labels, images and the current selection.
 * The constructor starts a game on the pad, and a test that needs other save data or content
 * starts a second one. Helpers at the end load assets, grant finds, spells and charms, and read
 * the pages. LearnEmber and GainCharm also close the announcement that follows, since the menu is
 * opened from plain gameplay.
 */
using DevTools.Playing;
using Engine.Assets;
using Engine.Input;
using Engine.UI;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

public sealed class ProgressPageTests : GameplayPageTest
{
    public ProgressPageTests() => Start("pad");

    /// <summary>
    /// This and the next two properties search again on every read, so they follow a test that
    /// starts another game or changes the scene instead of holding on to objects of the old one.
    /// </summary>
    private static PlayerCollection Collection => Player.RequireComponent<PlayerCollection>();

    private static PlayerSkillItemController Charms => Player.RequireComponent<PlayerSkillItemController>();

    private static MenuUIState Menu => Find.First<MenuUIState>()!;

    /// <summary>The buttons of the finds of every category, and of the quests.</summary>
    private static IEnumerable<IEnumerable<Component>> Lists =>
        [.. Menu.GetComponentsInChildren<CollectionContentList>().Select(list => list.ElementButtons),
            Menu.GetComponentInChildren<QuestList>()!.QuestButtons];

    [Fact]
    public void Only_the_status_page_is_open_to_a_player_with_nothing_and_it_hides_magic_until_it_is_learnt()
    {
        MenuUISubState[] pages = [Menu.SkillItemsState, Menu.SpellsState, Menu.CollectionsState, Menu.QuestState];
        Assert.DoesNotContain(pages, page => page.IsStateActive());

        // Without its abilities even the status page closes, so the page depends on them as well;
        // they are given back before the texts are read.
        Player.AbilityController.DisableUnlockedAbilitiesPermanently();
        Assert.False(Menu.StatusState.IsStateActive());
        Player.AbilityController.EnableUnlockedAbilitiesPermanently();
        Game.Run(0.1f);
        // The label must be missing, not merely empty, until the second attack is unlocked; the
        // short runs give the page time to follow the change.
        Assert.DoesNotContain("Spell damage", Texts(Menu.StatusState));

        Player.AbilityController.UnlockAbility(PlayerUnlockableAbility.SecondaryAttack);
        Game.Run(0.1f);
        Assert.Contains("Spell damage", Texts(Menu.StatusState));
    }

    [Theory]
    [InlineData(3, 1, 340, "3/15", 0, "340")]
    [InlineData(15, 3, 999998, "15/15", 2, "999998")]
    [InlineData(1, 4, 999999, "1/15", 3, "999999+")]
    public void The_status_reads_levels_against_their_caps_a_dot_for_each_forging_and_experience_up_to_a_cap(
        int health, int sword, int xp, string healthText, int dots, string xpText)
    {
        // Replaces the game from the constructor with one whose save holds these levels. In a raw
        // string with two dollar signs only doubled braces are filled in, so the single ones stay
        // as JSON.
        Start("pad", xp, $$"""
            "PlayerHealthLevel": {{health}}, "PlayerSword": { "id": "Sword", "level": {{sword}} },
            """);
        OpenMenu();
        Press(RightShoulder);
        Assert.IsType<MenuUIStatusState>(Page);

        var healthLevel = LabelAt(Menu.StatusState, "Health/Level");
        var swordDots = Menu.StatusState.GetComponentInChildren<SwordLevelInfoPanel>()!
            .GetComponentsInChildren<Image>().Where(image => image.Name == "Dot").ToArray();
        Assert.Equal(healthText, healthLevel.Text);
        // The colour for a full level appears exactly at the cap: health 15 has it, while 3 and 1
        // do not.
        Assert.Equal(health == 15, healthLevel.Color == FullLevel);
        // Level 1 is the unforged sword, so the lit dots are the level less one: 1 gives 0, 3
        // gives 2 and 4 gives 3. At level 4 the dots also take the full colour.
        Assert.Equal(dots, swordDots.Count(dot => dot.Enabled));
        Assert.Equal(sword == 4, swordDots.All(dot => dot.Color == FullLevel));
        // The number is written out up to 999998; at 999999 a plus is added.
        Assert.Equal(xpText, LabelAt(Menu.StatusState, "Experience/Count").Text);
    }

    [Fact]
    public void The_magic_level_is_a_question_until_the_second_attack_is_learnt()
    {
        OpenMenu();
        Press(RightShoulder);
        Assert.Equal("—", LabelAt(Menu.StatusState, "Magic/Level").Text);

        // The menu is closed before the attack is unlocked, and two seconds pass before it is
        // opened again, so the second reading comes from a freshly opened page.
        Press(East);
        Player.AbilityController.UnlockAbility(PlayerUnlockableAbility.SecondaryAttack);
        Game.Run(2f);
        OpenMenu();
        Press(RightShoulder);
        Assert.Equal("1/10", LabelAt(Menu.StatusState, "Magic/Level").Text);
    }

    [Theory]
    [InlineData("SafeRoad", 2, "Defeat the beasts on the road 2/5", "", "150 Coins")]
    [InlineData("Roots", 0, "Break the old seed urns 0/3", "Drive the beasts from under the roots", "A flask of lamp oil")]
    public void A_quest_counts_only_what_takes_more_than_one_and_gives_the_number_of_a_reward_of_several(
        string id, int progress, string first, string second, string reward)
    {
        var quest = Load<Quest>($"quests/{id}");
        var tracker = ServiceLocator.GetService<QuestTrackingManager>();
        tracker.StartQuest(quest);
        // Each call adds one, so two calls turn 0/5 into the 2/5 of the first case; the second
        // case makes none and expects 0/3.
        for (var i = 0; i < progress; i++)
            tracker.IncrementQuestValue(quest, 0);
        OpenMenu();
        Assert.IsType<MenuUIQuestState>(Page);

        var requirements = Menu.QuestState.GetComponentInChildren<QuestInfo>()!
            .GetComponentsInChildren<Label>().Where(label => label.SceneObject.Path.Contains("Requirements"))
            .Select(label => label.Text);
        // An empty second text stands for a quest with one requirement and is dropped before
        // comparing. The order counts, and so does the number of labels, so a leftover row would
        // fail the test.
        Assert.Equal(new[] { first, second }.Where(text => text != ""), requirements);
        Assert.Contains(reward, Texts(Menu.QuestState));
    }

    [Fact]
    public void The_menu_opens_on_a_fresh_find_which_is_new_until_it_is_left()
    {
        Gather("collection/FireflyJar", "collection/GraveBell");
        OpenMenu();
        Assert.Equal("GraveBell", Selection.Current?.Name);
        // Both finds are still new here, even the selected one. Moving up leaves GraveBell and
        // marks it as seen, which makes 1; closing the menu then marks FireflyJar, the one
        // selected last.
        Assert.Equal(2, Collection.GetAllNonDiscoveredElementsCount());

        Press(DpadUp);
        Assert.Equal(1, Collection.GetAllNonDiscoveredElementsCount());
        Press(East);
        Assert.False(Menu.CollectionsState.HasAnyNonDiscoveredContent());
    }

    [Fact]
    public void The_categories_pass_over_an_empty_one_and_stop_at_the_end()
    {
        // One find in each of two categories leaves others empty, so the walk down has something
        // to pass over; the 1/12 is the count for the single shard.
        Gather("collection/SealShard", "collection/FireflyJar");
        OpenMenu();
        Press(DpadLeft, DpadDown, DpadDown, DpadRight);

        Assert.Equal("seals", Selection.Current?.Name);
        Assert.Contains("1/12", Texts(Menu.CollectionsState));
    }

    [Theory]
    [InlineData(2, "2/3", false)]
    [InlineData(3, "", true)]
    public void A_find_of_several_is_counted_until_all_are_found_and_then_ticked(int bells, string count, bool isTicked)
    {
        // Gathering the same element again raises its count: two bells read 2/3, and the third
        // empties the count label and turns on the tick.
        for (var i = 0; i < bells; i++)
            Gather("quests/Bell");
        OpenMenu();

        var button = Find.All<CollectionElementButton>().Single(button => button.Element.Id == "Bell");
        var tick = button.GetComponentsInChildren<Image>().Single(image => image.Name == "Complete");
        Assert.Equal(count, button.GetComponentsInChildren<Label>().Single(label => label.Name == "Count").Text);
        Assert.Equal(isTicked, tick.Enabled);
        Assert.Contains($"{bells}/3", Texts(Menu.CollectionsState));
    }

    [Fact]
    public void A_removed_element_leaves_no_gap_in_the_list()
    {
        Gather("collection/FireflyJar", "collection/GraveBell", "collection/SageMask");
        var bell = Collection.GetElementDataInSameCategory(Load<PlayerCollectionElement>("collection/GraveBell"))!;
        // Raises the removal event itself with the stored data of the bell, so the list's answer
        // to the event is what is tested. One press up must then land on FireflyJar, with no stop
        // where the bell was.
        Raise(new CollectionElementRemovedEvent(CollectionCategory.Artifacts) { ElementData = bell });
        OpenMenu();
        Press(DpadUp);

        Assert.Equal("FireflyJar", Selection.Current?.Name);
    }

    [Fact]
    public void The_menu_does_not_open_on_a_find_that_was_given_away()
    {
        Gather("quests/Bell");
        Collection.RemoveElement(Load<PlayerCollectionElement>("quests/Bell"));
        OpenMenu();

        // The bell was new when it was removed, so this fails if the menu still remembers it as
        // the find to open on.
        Assert.IsNotType<MenuUICollectionsState>(Page);
    }

    [Fact]
    public void A_worn_charm_fits_no_second_slot_and_the_empty_entry_takes_it_off()
    {
        var charm = GainCharm();
        // The first three presses open the list for the first slot, step from the empty entry to
        // the charm and put it on. The same is then tried on the slot to the right, and the list
        // staying open shows that the charm was refused.
        Press(North, DpadDown, West, DpadRight, North, DpadDown, West);
        Assert.IsType<MenuUISkillItemSelectionState>(Page);
        Assert.True(Charms.IsItemActive(charm));
        Assert.Contains("LEAVE THE SLOT EMPTY", Texts(Menu.SkillItemSelectionSate));

        // Backs out of the list, returns to the first slot and picks the entry above the charm,
        // which is the empty one.
        Press(East, DpadLeft, North, DpadUp, West);
        Assert.False(Charms.IsItemActive(charm));
    }

    [Fact]
    public void The_charms_page_switched_off_and_on_again_still_hears_its_slots()
    {
        var charm = GainCharm();
        // Switching the page off and on must leave it listening to its slots once more; if it did
        // not, the presses below would open no list and the charm would stay off.
        Menu.SkillItemsState.Enabled = false;
        Menu.SkillItemsState.Enabled = true;
        Game.Run(0.6f);

        Press(North, DpadDown, West);
        Assert.True(Charms.IsItemActive(charm));
    }

    [Fact]
    public void An_empty_slot_is_named_so_and_shows_no_level_even_after_a_charm_left_it()
    {
        GainCharm();
        // The same info panel is kept through the whole test, so text or dots left over from the
        // charm would show up in the last two checks.
        var info = Menu.SkillItemsState.GetComponentInChildren<SkillItemInfo>()!;
        Assert.Contains("Empty slot", Texts(info));
        Assert.Equal(0, LevelDots(info));

        Press(North, DpadDown, West);
        Assert.Contains("Whetstone", Texts(info));
        Assert.Equal(3, LevelDots(info));

        Press(North, DpadUp, West);
        Assert.Contains("Empty slot", Texts(info));
        Assert.Equal(0, LevelDots(info));
    }

    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(2, false, 2)]
    [InlineData(3, true, 2)]
    public void A_slot_takes_three_shards_and_a_hold_that_stays_on_its_button(int shards, bool movesAway, int slots)
    {
        // Each shard is added under a name of its own, so they count as separate pieces of one
        // element.
        for (var i = 0; i < shards; i++)
            Collection.AddElement(Load<PlayerCollectionElement>("collection/SealShard"), $"shard{i}");
        GainCharm();
        Press(DpadRight, DpadRight);
        Game.Hands.Set(West, true);
        Game.Run(0.2f);
        // The button stays held while the selection moves off it, so the third case has shards
        // enough but must still end with 2 slots.
        if (movesAway)
            Press(DpadDown);
        Game.Run(2f);

        Assert.Equal(slots, Charms.GetSlotCount(SkillItemCategory.Combat));
        // Buying a slot in the combat row must leave the character row at its 2.
        Assert.Equal(2, Charms.GetSlotCount(SkillItemCategory.Character));
    }

    [Fact]
    public void A_row_of_four_slots_has_no_button_to_add_another_and_ends_at_its_last_slot()
    {
        // Six shards pay for exactly two slots at three each, which takes the row from 2 to its
        // end at 4.
        for (var i = 0; i < 6; i++)
            Collection.AddElement(Load<PlayerCollectionElement>("collection/SealShard"), $"shard{i}");
        GainCharm();
        Press(DpadRight);
        foreach (var added in new[] { "Combat3", "Combat4" })
        {
            Press(DpadRight);
            Assert.Equal("NewSlot", Selection.Current?.Name);
            // The selection jumps to the slot just added, so the next pass needs one press right
            // to reach the button again. West is let go in between so that each slot is bought by
            // a hold of its own.
            Game.Hands.Set(West, true);
            Game.Run(2f);
            Game.Hands.Set(West, false);
            Game.Run(0.2f);
            Assert.Equal(added, Selection.Current?.Name);
        }

        Press(DpadRight);
        Assert.Equal("Combat4", Selection.Current?.Name);
        Assert.False(Menu.SkillItemsState.GetItemStack(SkillItemCategory.Combat)!.NewSlotButton!.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(false, "???")]
    [InlineData(true, "150 Coins")]
    public void A_hidden_reward_is_a_question_until_the_quest_is_done(bool isDone, string reward)
    {
        // Lays a small content file over an empty folder, so the hidden reward does not depend on
        // the quests that ship; its asset Road is loaded below as secrets/Road.
        Start("pad", content: ContentFolder.Empty.With("data/secrets.yaml", """
            assets:
              Road: { Quest: { id: SafeRoad, isRewardHidden: true, targetValues: [5], questReward: { QuestCoinReward: { coinAmount: 150 } } } }
            """));
        // The record is built by hand and given straight to the panel, so the two cases differ in
        // HasCompleted alone and need no play to finish a quest.
        var record = new QuestData("SafeRoad", "Thornwood", [5]) { HasStarted = true, HasCompleted = isDone };
        var info = Menu.QuestState.GetComponentInChildren<QuestInfo>(includeInactive: true)!;
        info.DisplayContent(Load<Quest>("secrets/Road"), record);

        Assert.Equal(reward, LabelAt(info, "Reward/Value").Text);
    }

    [Fact]
    public void Progress_on_a_quest_under_way_does_not_open_the_menu_on_it()
    {
        var quest = Load<Quest>("quests/SafeRoad");
        var tracker = ServiceLocator.GetService<QuestTrackingManager>();
        tracker.StartQuest(quest);
        // A menu opened straight after the start goes to the quest page, as the quest theory above
        // shows. These seconds let that pass, so only the progress made afterwards could still
        // send it there.
        Game.Run(4f);
        tracker.IncrementQuestValue(quest, 0);
        OpenMenu();

        Assert.IsNotType<MenuUIQuestState>(Page);
        // The quest has not been looked at, so it still counts as new although the menu opened
        // elsewhere.
        Assert.True(Menu.QuestState.HasAnyNonDiscoveredContent());
    }

    [Fact]
    public void A_filter_without_quests_shows_no_details_and_the_way_back_restores_them()
    {
        ServiceLocator.GetService<QuestTrackingManager>().StartQuest(Load<Quest>("quests/WindChime"));
        OpenMenu();
        Assert.Contains("Find the silver bells 0/3", Texts(Menu.QuestState));

        // The move right lands on a filter that no quest fits, so the details of WindChime must
        // go; coming back must select the quest again and fill the panel.
        Press(DpadRight);
        Assert.DoesNotContain("Find the silver bells 0/3", Texts(Menu.QuestState));
        Press(DpadLeft);
        Assert.Equal("WindChime", Selection.Current?.Name);
        Assert.Contains("120 Experience", Texts(Menu.QuestState));
    }

    [Fact]
    public void What_one_slot_holds_never_shows_in_another()
    {
        Gather("collection/FireflyJar", "collection/SealShard");
        ServiceLocator.GetService<QuestTrackingManager>().StartQuest(Load<Quest>("quests/WindChime"));
        // Saves first, so the finds truly belong to the first slot when the game is left.
        ServiceLocator.GetService<SaveManager>().UpdateDataAndSave(false);
        Game.Run(0.5f);
        // Proves that the lists were filled, since otherwise the check for empty lists at the end
        // would show nothing.
        Assert.NotEmpty(Lists.SelectMany(list => list));

        OpenMenu();
        Game.TapOn("SystemTab");
        Game.TapOn("Quit");
        Game.Run(0.5f);
        // Quitting needs a hold, so the button stays down until the title appears and is let go
        // before the next tap.
        Game.Hands.Set(West, true);
        Game.RunUntil(() => Game.IsOnTitleScreen);
        Game.Hands.Set(West, false);
        Game.TapOn("Play");
        Game.TapOn("Third");
        Game.RunUntil(() => !Game.IsOnTitleScreen);
        SceneLoader.Load("Camp");
        Game.Run(1f);

        // Reading Lists again finds the menu of the new game, whose buttons must not carry over
        // from the first slot.
        Assert.Empty(Lists.SelectMany(list => list));
        MenuUISubState[] pages = [Menu.CollectionsState, Menu.QuestState];
        Assert.DoesNotContain(pages, page => page.IsStateActive() || page.HasAnyNonDiscoveredContent());
    }

    [Fact]
    public void The_spells_wrap_around_sideways_and_a_locked_one_cannot_be_taken_up()
    {
        var ember = LearnEmber();
        OpenMenu();
        Assert.Equal("Ember", Selection.Current?.Name);

        // Going left from Ember wraps round to DawnRay, which the player does not own; West is
        // pressed on it, and the spell in use must stay Ember.
        Press(DpadLeft, West);
        Assert.Equal("DawnRay", Selection.Current?.Name);
        Assert.Contains("Unknown spell", Texts(Menu.SpellsState));
        Assert.Same(ember, Player.SecondaryAttack.CurrentMagicSpell);

        Press(DpadRight);
        Assert.Equal("Ember", Selection.Current?.Name);
        Assert.Contains("Ember", Texts(Menu.SpellsState));
    }

    [Fact]
    public void A_new_spell_stays_new_while_it_is_chosen_and_is_seen_once_it_is_left()
    {
        LearnEmber();
        Player.SecondaryAttack.AddMagicSpellToAvailableList(Load<PlayerMagicSpell>("spells/Bomb"));
        Game.Run(0.5f);
        OpenMenu();

        Press(DpadRight, DpadRight);
        Assert.Equal("Bomb", Selection.Current?.Name);
        // Being selected does not count as seen; the mark goes only with the next press, which
        // moves off Bomb.
        Assert.True(Menu.SpellsState.HasAnyNonDiscoveredContent());
        Press(DpadRight);
        Assert.False(Menu.SpellsState.HasAnyNonDiscoveredContent());
    }

    [Fact]
    public void Going_down_the_spells_skips_a_row_as_wide_as_half_the_slots()
    {
        LearnEmber();
        OpenMenu();
        var slots = Menu.GetComponentsInChildren<SpellSlotButton>().Select(slot => slot.SceneObject.Name).ToArray();
        // The slots fill two rows, so half their number is the width of a row. With eight slots
        // and Ember at 0, for example, the width would be 4 and the column would hold slots 0 and
        // 4.
        var (start, columns) = (Array.IndexOf(slots, "Ember"), slots.Length / 2);
        var column = slots.Where((_, i) => i >= start && (i - start) % columns == 0).ToArray();
        List<string?> walked = [];
        foreach (var _ in column)
        {
            // The name is noted before the press, so the last press happens on the bottom row. The
            // final check then shows that going down from there neither wraps nor moves.
            walked.Add(Selection.Current?.Name);
            Press(DpadDown);
        }

        Assert.Equal(column, walked);
        Assert.Equal(walked[^1], Selection.Current?.Name);
    }

    [Fact]
    public void Confirming_moves_the_in_use_sign_to_an_owned_spell_once()
    {
        var ember = LearnEmber();
        var bomb = Load<PlayerMagicSpell>("spells/Bomb");
        Player.SecondaryAttack.AddMagicSpellToAvailableList(bomb);
        Game.Run(0.5f);
        OpenMenu();
        // The menu opens on Ember, which is already in use, so there is nothing to confirm yet.
        Assert.False(CanConfirm());

        Press(DpadRight, DpadRight);
        Assert.True(CanConfirm());
        Press(West);
        Assert.Same(bomb, Player.SecondaryAttack.CurrentMagicSpell);
        Assert.Equal(["Bomb"], SlotsInUse());
        Assert.False(CanConfirm());

        // One step right of Bomb is a spell not owned, so West changes nothing there. Three steps
        // left from it lead back past Bomb to Ember.
        Press(DpadRight, West);
        Assert.Same(bomb, Player.SecondaryAttack.CurrentMagicSpell);
        Press(DpadLeft, DpadLeft, DpadLeft, West);
        Assert.Same(ember, Player.SecondaryAttack.CurrentMagicSpell);
        Assert.Equal(["Ember"], SlotsInUse());
    }

    [Fact]
    public void Inspecting_a_set_turns_round_its_found_pieces_and_it_stays_new_until_each_is_seen()
    {
        var memory = Load<PlayerCollectionElement>("memories/Memory");
        // The three pieces belong to one element. Marking the first and last as seen leaves
        // SealedFlame as the only thing that keeps the set new.
        foreach (var piece in new[] { "FirstLamp", "SealedFlame", "Vigil" })
            Collection.AddElement(memory, piece);
        Collection.MarkElementAsDiscovered(memory, "FirstLamp");
        Collection.MarkElementAsDiscovered(memory, "Vigil");
        OpenMenu();
        Press(DpadLeft, DpadRight);
        // Moving off the set and back is not enough to clear it, because the new piece has not
        // itself been shown.
        Assert.True(Menu.CollectionsState.HasAnyNonDiscoveredContent());

        var viewer = Menu.CollectionContentState.GetComponentInChildren<CollectionUniqueObjectViewer>()!;
        // Picks the title by its first word. Single makes the helper throw if another text in the
        // viewer also begins with "The ".
        string Header() => Texts(viewer).Single(text => text.StartsWith("The ", StringComparison.Ordinal));
        Press(North);
        List<string> shown = [Header()];
        // Three turns right go through the set and wrap to the first piece; the turn left then
        // wraps backwards to the last.
        foreach (var turn in new[] { DpadRight, DpadRight, DpadRight, DpadLeft })
        {
            Press(turn);
            shown.Add(Header());
        }

        string[] expected = ["The First Lamp", "The Sealed Flame", "The Sextons' Vigil", "The First Lamp", "The Sextons' Vigil"];
        Assert.Equal(expected, shown);
        Press(East);
        Assert.IsType<MenuUICollectionsState>(Page);
        Assert.False(Menu.CollectionsState.HasAnyNonDiscoveredContent());
    }

    [Fact]
    public void Every_spell_has_a_slot() => Assert.Equal(
        GameplayResources.Instance.MagicSpellContainer.Items.ToHashSet(),
        Menu.GetComponentsInChildren<SpellSlotButton>().Select(slot => slot.TargetSpell).ToHashSet());

    private static T Load<T>(string name)
        where T : Asset => ContentLibrary.Current.Load<T>(name);

    private static void Gather(params string[] elements) =>
        Array.ForEach(elements, name => Collection.AddElement(Load<PlayerCollectionElement>(name)));

    /// <summary>
    /// Labels and dots are compared with this colour exactly, so it has to change together with the
    /// one the pages use.
    /// </summary>
    private static readonly Color FullLevel = new(1f, 0.95686275f, 0.6666667f);

    /// <summary>
    /// Matches the end of the object's path, so the parent's name tells apart labels that share a
    /// name, as with Health/Level and Magic/Level. No match, or two, throws.
    /// </summary>
    private static Label LabelAt(Component page, string path) =>
        page.GetComponentsInChildren<Label>().Single(label => label.SceneObject.Path.EndsWith(path, StringComparison.Ordinal));

    /// <summary>
    /// Counts the images below Dots but not those named Fill, so a dot with a fill inside it counts
    /// once.
    /// </summary>
    private static int LevelDots(SkillItemInfo info) => info.GetComponentsInChildren<Image>()
        .Count(image => image.SceneObject.Path.Contains("/Dots/", StringComparison.Ordinal) && image.Name != "Fill");

    private static IEnumerable<string> Texts(Component page) =>
        page.GetComponentsInChildren<Label>().Select(label => label.Text);

    private void OpenMenu() => Press(GamepadButton.Start);

    private static bool CanConfirm() =>
        Menu.SpellsState.GetComponentInChildren<ButtonInteractableController>()!.RequireComponent<Button>().Interactable;

    /// <summary>
    /// Returns every slot whose sign is on, so comparing it with a list of one also proves that the
    /// sign left the former slot.
    /// </summary>
    private static IEnumerable<string> SlotsInUse() => Menu.GetComponentsInChildren<SpellSlotButton>()
        .Where(slot => slot.GetComponentsInChildren<Image>().Single(image => image.Name == "InUse").Enabled)
        .Select(slot => slot.SceneObject.Name);


    /// <summary>Gives the first spell, and closes its announcement.</summary>
    private PlayerMagicSpell LearnEmber()
    {
        var ember = Load<PlayerMagicSpell>("spells/Ember");
        Player.AbilityController.UnlockAbility(PlayerUnlockableAbility.SecondaryAttack);
        Player.SecondaryAttack.AddMagicSpellToAvailableList(ember);
        // The announcement comes some time after the spell is added. Waiting for it, and then for
        // plain gameplay, keeps the caller's first press from going to the wrong page.
        Await<GameplayUIMilestoneState>();
        Press(East);
        Await<GameplayUIDefaultState>();
        return ember;
    }

    /// <summary>
    /// Reads the first charm's announcement, closes it and opens the menu, which goes to the charms: the game stands
    /// still while the announcement is read, so the find is still new however long that takes.
    /// </summary>
    private PlayerSkillItem GainCharm()
    {
        var charm = Load<PlayerSkillItem>("charms/Whetstone");
        Charms.AddSkillItemToAvailableList(charm);
        Await<GameplayUIObtainCharmState>();
        Game.Run(5f);
        Press(East);
        Await<GameplayUIDefaultState>();
        OpenMenu();
        // Callers count on this page with its first slot selected, and on Whetstone being the
        // first charm under the empty entry.
        Assert.IsType<MenuUISkillItemsState>(Page);
        return charm;
    }
}
