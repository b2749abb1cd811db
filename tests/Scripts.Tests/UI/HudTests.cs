/*
 * Checks the bars, icons and panels of the HUD by their measured values while their animations
 * run. Each test calls the inherited Start, changes the player or raises an event, runs the game
 * for a chosen part of an animation, and compares a length, value or position. The waits are tied
 * to the lengths of those animations, so a change to an animation's timing means changing the
 * waits with it.
 */
using Engine.Assets;
using Engine.UI;
using Orvex.Tween;

namespace Scripts.Tests.UI;

public sealed class HudTests : GameplayPageTest
{
    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 3f)]
    public void A_herb_refills_the_bar_from_nothing_unless_the_health_changes_meanwhile(bool isHurt, float shown)
    {
        Start();
        var bar = BarOf<PlayerHealthUIController>();
        Player.Health.SetCurrentHealth(10);

        Raise(new PlayerAutoHealingEvent(new PlayerAutoHealingData()));
        Game.Run(0.5f);
        // The bar climbs from 0 to 10 in about a second, so half a second in it stands near 5. A
        // bar that had merely stayed at 10 would fail here.
        Assert.InRange(bar.Value, 4f, 6f);
        // The change to 3 has to end the fill as well; a fill still running would carry the bar on
        // to 10.
        if (isHurt)
            Player.Health.SetCurrentHealth(3);
        Game.Run(1f);

        Assert.Equal(shown, bar.Value);
    }

    [Fact]
    public void A_health_change_after_the_herb_fill_was_cut_short_leaves_other_bars_filling()
    {
        Start();
        Raise(new PlayerAutoHealingEvent(new PlayerAutoHealingData()));
        Game.Run(0.2f);
        Tweener.Instance.StopAll();
        Game.Step();

        // The tween objects just set free go to whatever bar asks next.
        var others = Enumerable.Range(0, 4).Select(_ => new SceneObject("Bar").AddComponent<Slider>()).ToList();
        foreach (var other in others)
            other.LTValueFromTo(0f, 1f, 0.5f);
        // A health change ends a herb fill, as the test above shows. If the bar still held on to
        // its cut tween, it would now stop one of the four new ones, and that bar would never
        // reach 1.
        Player.Health.SetCurrentHealth(3);
        Game.Run(0.7f);

        Assert.All(others, other => Assert.Equal(1f, other.Value));
    }

    [Fact]
    public void The_spell_icon_shows_the_first_spell_except_while_the_abilities_are_taken()
    {
        Start();
        var spell = ContentLibrary.Current.Load<PlayerMagicSpell>("spells/Ember");
        var images = Find.First<PlayerSpellIconUIController>()!.GetComponentsInChildren<Image>();
        // Both conditions count: an image that has the right picture but is tinted another colour
        // is taken as not shown.
        bool IsShown() => images.Any(image => image.Sprite == spell.Icon && image.Color == Color.White);
        Assert.False(IsShown());

        Player.SecondaryAttack.AddMagicSpellToAvailableList(spell);
        Assert.True(IsShown());
        Raise(new PlayerAbilitiesDisabledEvent());
        Assert.False(IsShown());
        Raise(new PlayerAbilitiesEnabledEvent());
        Assert.True(IsShown());
    }

    [Fact]
    public void A_charm_put_on_while_the_bar_grows_keeps_its_share_of_it()
    {
        Start(xp: 100);
        var levels = Player.RequireComponent<PlayerAttributeLeveling>();
        levels.DoTemporaryUpgrade(PlayerMainAttributes.Health);
        levels.BakeTemporaryUpgrade();
        var bar = BarOf<PlayerHealthUIController>().UiRect;

        Raise(new PlayerExitRestingEvent());
        Game.Run(0.7f);
        // At 0.7 s the bar has waited 0.35 s at its old length and grown for 0.35 s of 0.75 s, so
        // it lies strictly between 39 (30 points) and 45.5 (35 points). The charm is thus put on
        // in mid-growth.
        Assert.InRange(bar.Size.X, 30 * 1.3f + 1f, 35 * 1.3f - 1f);
        Player.DataContainer.HealthData.IncreaseAdditionalMaxHealth(5);
        Game.Run(1f);

        // 30 points at the start, 5 from the upgrade and 5 from the charm make 40, or a length of
        // 52. A growth still aiming at its first goal would end at 45.5.
        Assert.Equal(40 * 1.3f, bar.Size.X, 0.01f);
    }

    [Fact]
    public void Both_bars_take_their_new_length_at_rest_and_grow_to_it_again_as_the_player_leaves()
    {
        Start(xp: 1000);
        var levels = Player.RequireComponent<PlayerAttributeLeveling>();
        var bars = new[] { BarOf<PlayerHealthUIController>().UiRect, BarOf<PlayerMagicEnergyUIController>().UiRect };
        var before = Array.ConvertAll(bars, bar => bar.Size.X);
        Assert.True(levels.DoTemporaryUpgrade(PlayerMainAttributes.Health));
        Assert.True(levels.DoTemporaryUpgrade(PlayerMainAttributes.Magic));
        levels.BakeTemporaryUpgrade();
        // Read with no frame run since the upgrade was baked, so the bars must take their new
        // length at once.
        var after = Array.ConvertAll(bars, bar => bar.Size.X);
        Assert.All(Enumerable.Range(0, bars.Length), i => Assert.True(after[i] > before[i]));

        // One step each: back to the old length for 0.35 s, then 0.75 s of growth.
        Raise(new PlayerExitRestingEvent());
        Game.Run(0.3f);
        Assert.Equal(before, Array.ConvertAll(bars, bar => bar.Size.X));
        // This brings the time to 0.8 s, which is 0.45 s into the growth; the 0.4 s below brings
        // it to 1.2 s, past the end at 1.1 s.
        Game.Run(0.5f);
        Assert.All(Enumerable.Range(0, bars.Length), i => Assert.InRange(bars[i].Size.X, before[i] + 0.1f, after[i] - 0.1f));
        Game.Run(0.4f);
        Assert.Equal(after, Array.ConvertAll(bars, bar => bar.Size.X));

        // Nothing was upgraded since the last departure, so the growth must not play again. One
        // step is enough, as a replay would begin by dropping to the old length.
        Raise(new PlayerExitRestingEvent());
        Game.Step();
        Assert.Equal(after, Array.ConvertAll(bars, bar => bar.Size.X));
    }

    [Theory]
    [InlineData(CollectionCategory.Exploration, "seals", "2/12", 0f)]
    [InlineData(CollectionCategory.Artifacts, "GraveBell", null, 8f)]
    [InlineData(CollectionCategory.Artifacts, "seals", null, null)]
    public void A_find_tells_its_count_out_of_many_and_one_of_a_kind_sits_higher_instead(
        CollectionCategory category, string id, string? count, float? rise)
    {
        Start();
        var panel = Find.First<CollectionElementCollectInfo>()!;
        var texts = panel.Transform.FindChild("Texts")!.SceneObject.RequireComponent<UiRect>();
        var counter = panel.Transform.FindChild("Texts/Count")!.SceneObject.RequireComponent<Label>();
        var rest = texts.AnchoredPosition.Y;

        Raise(new CollectionElementAddedEvent(category) { ElementData = new CollectionElementData(id, 2) });
        Game.Run(0.1f);

        Assert.Equal(rise is not null, panel.IsPanelActive);
        // A row without a rise is a find that the category does not know: the panel must stay
        // shut, and there is nothing more to measure.
        if (rise is not { } higher)
            return;
        // A hidden counter is read as null, so a null count asks for the counter to be hidden, not
        // for empty text.
        Assert.Equal(count, counter.SceneObject.IsActive ? counter.Text : null);
        Assert.Equal(rest + higher, texts.AnchoredPosition.Y);
    }

    [Fact]
    public void A_cinematic_skipped_during_its_opening_fade_still_ends_in_black()
    {
        Start();
        var fade = ContentLibrary.Current.Load<Template>("ui/CinematicFade").Instantiate();
        Game.Run(0.5f);

        Raise(new CinematicSkipEvent());
        Game.Run(3.5f);

        var (cover, image) = (fade.GetComponentInChildren<UiGroup>()!, fade.GetComponentInChildren<Image>()!);
        // Both are needed for black: a full alpha over a disabled image would draw nothing.
        Assert.Equal((1f, true), (cover.Alpha, image.Enabled));
    }

    [Theory]
    [InlineData(typeof(EarnedCoinInfoPanel))]
    [InlineData(typeof(EarnedXpInfoPanel))]
    public void What_a_quest_gave_is_told_inside_the_view_with_the_margin_of_the_news_above(Type noticeType)
    {
        Start();
        var errand = ContentLibrary.Current.Load<Quest>("quests/WindChime");
        // The started quest brings up the news panel, whose distance from the right edge is the
        // margin that the notice has to keep.
        ServiceLocator.GetService<QuestTrackingManager>().StartQuest(errand);
        if (noticeType == typeof(EarnedCoinInfoPanel))
            Raise(new QuestCoinRewardEvent(150));
        else
            Raise(new QuestXpRewardEvent(40));
        var notice = Find.All<BasicEarnInfoPanel>().Single(noticeType.IsInstanceOfType);
        var news = Find.First<QuestStatusUIController>()!;
        var screen = Canvas.RootOf(notice)!.UiRect.WorldArea;
        var frame = news.Transform.FindChild("Frame")!.SceneObject.RequireComponent<UiRect>();
        var plate = notice.Transform.FindChild("Back")!.SceneObject.RequireComponent<UiRect>();
        var group = notice.RequireComponent<UiGroup>();
        Game.Step();
        var margin = screen.Right - frame.WorldArea.Right;
        Assert.True(news.IsPanelActive && margin > 0f, $"The news at {frame.WorldArea} keeps no margin in {screen}.");

        // From its first glimpse to its last, through the slide in and out.
        var seen = false;
        Game.RunUntil(() =>
        {
            var area = plate.WorldArea;
            if (group.Alpha > 0f)
            {
                seen = true;
                Assert.True(area.Right <= screen.Right - margin + 0.01f && area.Top <= screen.Top,
                    $"The notice at {area} passes the margin of {margin} in {screen}.");
            }

            // The state is also None before the notice has opened, so without seen the wait would
            // end on its first look with nothing checked.
            return seen && notice.panelState == BasicEarnInfoPanel.PanelState.None;
        });
    }
}
