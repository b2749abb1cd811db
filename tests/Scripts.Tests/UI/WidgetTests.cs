/*
 * Checks single interface widgets, mostly built from a line of YAML on an otherwise empty canvas.
 * OnCanvas makes the camera and the canvas and hands back the component under test; the test then
 * drives it by method calls or touches and lets frames pass with Step or Run. Layout, fades and
 * scrolling take frames to settle, so a result is read only after such a wait. The tutorial test
 * loads a real room instead, since it needs a player.
 */
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Scripts.Tests.UI;

public sealed class WidgetTests : EngineTest
{
    /// <summary>
    /// Cutting turns 45.678 into 45.67, where rounding would give 45.68. With no decimals asked
    /// for, 99.99 still shows as 99.9 and so never passes for complete. Values above 100 stop
    /// there, NaN counts as 0, and Turkish puts the sign first and uses a comma.
    /// </summary>
    [Theory]
    [InlineData(45.678f, 2, SystemLanguage.English, "45.67%")]
    [InlineData(99.99f, 0, SystemLanguage.English, "99.9%")]
    [InlineData(0.7f, 1, SystemLanguage.Turkish, "%0,7")]
    [InlineData(150f, 3, SystemLanguage.English, "100%")]
    [InlineData(float.NaN, 2, SystemLanguage.English, "0%")]
    public void Percentages_are_cut_not_rounded(float completion, int decimals, SystemLanguage language, string text)
    {
        LocalizationManager.ChangeLocalizationLanguage(language, riseEvent: false);

        Assert.Equal(text, PercentageFormatter.CreatePercentageText(completion, decimals));
    }

    [Theory]
    [InlineData("ui/HoldFill")]
    [InlineData("ui/HoldBar")]
    public void A_hold_drains_when_let_go_and_goes_on_from_there(string template)
    {
        var button = OnCanvas<HoldingButton>($"template: {template}, UiRect: {{ size: [100, 20] }}");
        var completions = 0;
        button.Completed += () => completions++;
        // With game time stopped, the hold can only advance on unscaled time, as it must in a
        // paused game.
        Time.Scale = 0f;

        button.Hold();
        Run(0.8f);
        button.Release();
        Run(0.1f);
        button.Hold();
        Run(0.4f);
        Assert.Equal(0, completions);

        // The second hold has now lasted 0.55 s. The first did not complete in 0.8 s, so this one
        // can only do so by going on from what was left of it.
        Run(0.15f);
        Assert.Equal(1, completions);
        // The button is still held here, yet it must not complete a second time, and it has to
        // have faded out.
        Run(2f);
        Assert.Equal((1, 0f), (completions, button.RequireComponent<UiGroup>().Alpha));
    }

    [Fact]
    public void A_shake_never_leaves_its_rectangle_out_of_place()
    {
        var shake = OnCanvas<WarningShake>(
            "UiRect: { size: 20, position: [10, 0] }, WarningShake: { rectTransform: $self }");
        var rect = shake.RequireComponent<UiRect>();

        shake.Shake();
        Run(0.2f);
        Assert.NotEqual(10f, rect.AnchoredPosition.X);
        // The second shake begins while the rectangle is displaced. If it took that place for the
        // resting one, stopping would not bring X back to 10.
        shake.Shake();
        Run(0.2f);
        shake.StopShake();

        Assert.Equal(10f, rect.AnchoredPosition.X, 0.001f);
    }

    [Fact]
    public void An_arrow_looks_pressed_only_while_a_finger_holds_it()
    {
        var arrow = OnCanvas<GraphicSpriteTransition>("template: ui/ArrowButton")
            .GetComponentsInChildren<Image>().Single(static image => image.Name == "Arrow");
        var plain = arrow.Sprite;

        Finger(TouchPhase.Began);
        Assert.NotEqual(plain, arrow.Sprite);
        Finger(TouchPhase.Ended);
        Assert.Equal(plain, arrow.Sprite);

        void Finger(TouchPhase phase)
        {
            // The widget lies in the middle of the canvas, so half the screen size, in pixels,
            // hits it.
            Devices.Touchscreen.Send(1, phase, new Vector2(Screen.Width, Screen.Height) / 2f);
            Step();
        }
    }

    [Fact]
    public void A_list_scrolls_to_its_selection_and_back()
    {
        // Ten rows are more than a view 48 high can show, so there is something to scroll.
        var rows = string.Join(", ", Enumerable.Repeat("{ template: ui/ListButton }", 10));
        var scroll = OnCanvas<ScrollView>($$"""
            template: ui/ScrollList, UiRect: { size: [100, 48] }, AutoScrollToSelection: { contentRect: $self.Content },
            $Content: { ColumnLayout: { heights: Own }, children: [{{rows}}] }
            """);
        var entries = scroll.GetComponentsInChildren<Button>();

        entries[^1].Select();
        Run(1.5f);
        // Position 0 is the bottom of the list and 1 the top.
        Assert.Equal(0f, scroll.NormalizedPosition, 0.01f);

        entries[0].Select();
        Run(1.5f);
        Assert.Equal(1f, scroll.NormalizedPosition, 0.01f);
    }

    [Fact]
    public void Neighbours_are_found_within_the_search_angle_or_laid_out_in_order()
    {
        var places = new[] { "[0, 0]", "[30, 30]", "[90, 0]", "[-30, 0]" };
        var slots = string.Join(
            ", ", places.Select(place => $"{{ template: ui/Slot, UiRect: {{ position: {place} }} }}"));
        var list = OnCanvas<UiGroup>($"UiRect: {{}}, UiGroup: {{}}, children: [{slots}]")
            .GetComponentsInChildren<Selectable>();

        // Seen from slot 0, slot 1 is about 42 units away at 45 degrees, and slot 2 is 90 units
        // away straight to the right. An angle of 89 has to give the first, 200 the second.
        Assert.Same(list[1], UIUtility.FindSelectableOnRight(list[0], list, 89f));
        Assert.Same(list[2], UIUtility.FindSelectableOnRight(list[0], list, 200f));

        // Three to a row puts slots 0 to 2 in the first row and slot 3 alone in the second. Going
        // right from slot 2 leads on to slot 3, while slot 1 has nothing below it.
        UIUtility.SetNavigationInOrder(list, 3);
        Assert.Equal((list[3], list[0], list[3], null), (list[0].Down, list[3].Up, list[2].Right, list[1].Down));
    }

    [Theory]
    [InlineData("save", 132f)]
    [InlineData("savePointNote", 150f)]
    public void A_choice_widens_for_long_words_and_keeps_them_clear_of_its_prompt(string key, float atLeast)
    {
        var choice = OnCanvas<AutoResizableButton>($$"""
            template: ui/gameplay/Choice, with: { key: {{key}}, prompt: ui/prompts/West, control: <Gamepad>/buttonWest }
            """).RequireComponent<UiRect>();
        Run(0.1f);

        var label = choice.GetComponentsInChildren<Label>().Single(static label => label.Name == "Label");
        var prompt = choice.GetComponentsInChildren<UiRect>().Single(static rect => rect.Name == "Prompt");
        var promptEnd = choice.Transform.InverseTransformPoint(prompt.Transform.TransformPoint(prompt.Rect.Max)).X;
        // The words are taken as centred on their label, so they start half their own width left
        // of its centre. Both ends are measured in the choice's own space to be comparable.
        var wordsStart = choice.Transform.InverseTransformPoint(label.UiRect.WorldCenter).X - label.PreferredWidth / 2f;
        Assert.InRange(choice.Size.X, atLeast, atLeast + 100f);
        Assert.True(wordsStart > promptEnd, $"the words start at {wordsStart} and the prompt ends at {promptEnd}");
    }

    [Theory]
    [InlineData("Left", -20f, 1f)]
    [InlineData("Right", 20f, -1f)]
    public void A_button_that_grows_keeps_its_edge(string alignment, float edge, float inward)
    {
        var rect = OnCanvas<AutoResizableButton>($$"""
            UiRect: { size: [40, 18] }, Label: { text: A rather long label, style: text/Body },
            AutoResizableButton: { text: $self, minWidth: 40, padding: 5, alignment: {{alignment}} }
            """).RequireComponent<UiRect>();
        Step(5);

        Assert.True(rect.Size.X > 60f);
        // A width of 40 around 0 has its edges at -20 and 20. If the button grows to 100 with its
        // left edge kept, its centre must move to 30, as 30 - 50 = -20.
        Assert.Equal(edge, rect.AnchoredPosition.X - inward * rect.Size.X / 2f, 0.01f);
    }

    [Theory]
    [InlineData(0f, 0.05f, 1f)]
    [InlineData(1216f, 0f, 0.95f)]
    public void A_page_gives_way_to_a_notch_on_its_side_only(float notchX, float left, float right)
    {
        var rect = OnCanvas<SafeArea>("ScreenObserver: {}, SafeArea: { conformX: true, useCutoutHoles: true }")
            .RequireComponent<UiRect>();

        // The safe area leaves out 64 of 1280 pixels, or 0.05, on both sides, but only the side
        // with the cutout may give way.
        Loop.Rendering.SafeArea = new Rect(64f, 0f, 1152f, 720f);
        Loop.Rendering.Cutouts = [new Rect(notchX, 300f, 64f, 120f)];
        Step();

        Assert.Equal(new Anchors(new(left, 0f), new(right, 1f)), rect.Anchors);
    }

    [Fact]
    public void A_tutorial_speaks_only_once_its_ability_is_unlocked()
    {
        SceneLoader.Load("Thornwood_01");
        Run(1f);
        var player = Find.WithTag(Tags.Player)!;
        var (x, y) = player.Transform.Position.XY;
        // The tutorial is put right by the player, so only the locked ability can keep it silent.
        // Invariant formatting keeps a decimal comma out of the YAML list.
        var words = SpawnYaml(FormattableString.Invariant($$"""
            { base: tutorials/Ability, with: { key: glide, ability: { GlideAbility: {} } },
              position: [{{x}}, {{y - 1f}}] }
            """)).GetComponentInChildren<WorldText>()!;
        Run(1f);
        Assert.Equal(0f, words.Alpha);

        player.GetComponentInParent<PlayerAbilityController>()!.UnlockAbility(PlayerUnlockableAbility.Glide);
        Run(0.5f);

        Assert.Equal(1f, words.Alpha);
    }

    [Fact]
    public void Level_dots_grow_for_a_longer_row_and_keep_their_dots_for_a_shorter_one()
    {
        var dots = OnCanvas<LevelDotsController>("UiRect: {}, LevelDotsController: { dotTemplate: ui/LevelDot }");
        var row = dots.RequireComponent<UiRect>();
        dots.Constructor(3, row);

        dots.ShowDots(5, 2);
        Assert.Equal([true, true, true, true, true], Shown());
        Assert.Equal([true, true, false, false, false], Filled());

        // The three spare dots are hidden, not removed, so the row still has five children.
        dots.ShowDots(2, 2);
        Assert.Equal([true, true, false, false, false], Shown());
        Assert.Null(dots.Constructor(-1, row));

        Transform[] Row() => row.Transform.Children.ToArray();

        bool[] Shown() => [.. Row().Select(static dot => dot.SceneObject.IsActiveInHierarchy)];

        // A dot counts as filled when the image on its first child is enabled.
        bool[] Filled() => [.. Row().Select(static dot => dot.Children.ToArray()[0].RequireComponent<Image>().Enabled)];
    }

    /// <summary>
    /// The fields go inside the braces of a YAML flow map, so they are parted by commas. Two frames
    /// pass before the first T under the canvas is returned.
    /// </summary>
    private T OnCanvas<T>(string fields)
        where T : Component
    {
        SpawnYaml("Camera: {}\ntag: MainCamera");
        var canvas = SpawnYaml($"{{ Canvas: {{}}, children: [{{ {fields} }}] }}");
        Step(2);
        return canvas.GetComponentInChildren<T>()!;
    }
}
