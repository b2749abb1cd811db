/*
 * Checks that the words of a tutorial fade to 0.15 when something matters behind them, stay inside
 * the view, and name the buttons of the device in use. Glade builds a session around a room drawn
 * as text, with the lesson placed at the 1 in its rows, and Words finds the lesson's text in the
 * running scene. One test uses a room of the game itself instead, because it is about the lesson
 * found there.
 */
using DevTools.Playing;
using Engine.Assets;
using Engine.Input;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using Support;

namespace Scripts.Tests.UI;

/// <summary>A lesson on the floor of a glade, whose words hang at the height of her jump.</summary>
public sealed class LessonTests
{
    private const string Lesson = "{ template: tutorials/Text, with: { key: jump, learnt: [Dash] } }";

    [Theory]
    [InlineData("", 1f)]
    [InlineData("{ template: loot/OldCoin, anchor: center, saveId: behind }", 0.15f)]
    [InlineData("enemies/Moth", 0.15f)]
    public void The_words_give_way_to_what_hangs_behind_them(string behind, float alpha)
    {
        // The c lies five rows above the 1, up where the words hang and well over the player's
        // head, so only the thing placed there can make them fade.
        using var game = Glade(
            [.. Air(13), "#..........c..............#", .. Air(4), "#.........S.1.............#", "#"], behind);
        game.Run(0.5f);
        var faintest = 1f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            faintest = MathF.Min(faintest, Words().Alpha);
        }

        Assert.Equal(alpha, faintest, 0.01f);
    }

    [Fact]
    public void The_words_give_way_to_her_while_she_jumps_through_them_and_come_back_once_she_has_landed()
    {
        using var game = Glade([.. Air(18), "#...........S1............#", "#"]);
        game.Run(1f);
        // She stands right beside the lesson here, which shows that it takes the jump, and not
        // mere nearness, to fade the words.
        Assert.Equal(1f, Words().Alpha, 0.01f);

        game.Hands.Set(GamepadButton.South, true);
        var faintest = 1f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            faintest = MathF.Min(faintest, Words().Alpha);
        }

        game.Hands.Set(GamepadButton.South, false);
        Assert.Equal(0.15f, faintest, 0.01f);
        game.Run(2f);
        Assert.Equal(1f, Words().Alpha, 0.01f);
    }

    [Fact]
    public void Words_that_would_hang_out_of_the_view_are_shown_whole_inside_it()
    {
        // Only two open rows lie above her, so words hung at their usual height would leave the
        // view.
        using var game = Glade(["#", .. Air(2), "#...S..1..................#", .. Floor(16)]);
        game.Run(1f);

        var (words, view) = (Words().Bounds.Rect, Camera.Main!.VisibleArea);
        // Each check has two bounds: the words must end inside the view and also have their top
        // above their bottom.
        Assert.InRange(words.Top, words.Bottom, view.Top);
        Assert.InRange(words.Bottom, view.Bottom, words.Top);
    }

    [Theory]
    [InlineData("keys", "S Space")]
    [InlineData("pad", "L")]
    public void The_lesson_on_the_planks_by_the_well_names_down_and_jump_on_the_device_last_used(string device, string shown)
    {
        using var game = new GameSession(new SessionOptions { Room = "Thornwood_05", StartSave = """{ "TotalPlayTime": 60 }""" });
        if (device == "pad")
            game.Hands = new DevTools.Playing.Hands.PadHands(game.Pad);
        // A press is what makes this device the one last used, so it has to come before the badge
        // is read.
        game.Press(GamepadButton.West);
        game.Run(0.5f);

        var lesson = Find.All<TutorialTextInteraction>()
            .Single(lesson => lesson.GetComponentInChildren<WorldText>()!.Text.Contains("planks", StringComparison.Ordinal));
        var badge = lesson.Transform.FindChild("Badge")!.SceneObject;
        var caps = badge.GetComponentsInChildren<PromptSwitch>();
        // Takes only the drawings at full alpha. The group on the switch itself is left out,
        // because its children include the labels of the hidden drawings too.
        var labels = caps.SelectMany(cap => cap.GetComponentsInChildren<UiGroup>())
            .Where(group => group.Alpha == 1f && group.GetComponent<PromptSwitch>() is null)
            .SelectMany(group => group.GetComponentsInChildren<Label>()).Select(label => label.Text);

        // Both the steering and the jump show, each as the device last used draws it.
        Assert.Equal(2, caps.Count());
        // Labels without text are dropped, so the pad yields only L although two caps are counted
        // above.
        Assert.Equal(shown, string.Join(' ', labels.Where(text => text.Length > 0)));
    }

    private static string[] Air(int rows) => [.. Enumerable.Repeat("#.........................#", rows)];

    private static string[] Floor(int rows) => [.. Enumerable.Repeat("#", rows)];

    /// <summary>
    /// The legend gets an entry for c only when something is to be placed behind the words.
    /// </summary>
    private static GameSession Glade(string[] rows, string behind = "") => new(new SessionOptions
    {
        Room = "Glade",
        StartSave = """{ "TotalPlayTime": 60 }""",
        ExtraContent = TestRooms.Files(("Glade", TestRooms.Draw(
                $"at: [0, 0]\nlegend: {{ \"1\": {Lesson}{(behind.Length > 0 ? $", c: {behind}" : "")} }}", rows)))
            .Aggregate(ContentFolder.Empty, (all, file) => all.With(file.Path, file.Text)),
    });

    /// <summary>
    /// Takes the first lesson found, so a room drawn for these tests should hold just one.
    /// </summary>
    private static WorldText Words() => Find.First<TutorialTextInteraction>()!.GetComponentInChildren<WorldText>()!;
}
