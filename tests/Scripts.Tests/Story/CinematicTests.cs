/*
 * Plays the story, relief and interlude scenes in a real session and samples what the screen shows
 * while time runs. Scene, the name of the active scene, tells the tests when a cinematic has
 * ended. Opacity decides what counts as shown, since pictures and captions fade through groups
 * stacked on one another.
 */
using Engine.Assets;
using Engine.Input;
using Engine.UI;

namespace Scripts.Tests.Story;

public sealed class CinematicTests : StoryTest
{
    private static string Scene => SceneLoader.ActiveScene.Name;

    [Fact]
    public void The_story_shows_each_picture_in_turn_and_leads_to_the_first_room()
    {
        Start("Story");
        List<string> shown = [];
        // Ends when the scene changes; the limit of 60 s keeps a story that never ends from
        // hanging the test.
        for (; Scene == "Story" && Time.Now < 60f; Game.Run(0.5f))
        {
            // While two pictures cross-fade, the last layer above half opacity is taken as the one
            // in front.
            var front = Find.First<CinematicSequenceController>()!.GetComponentsInChildren<UiGroup>()
                .Last(layer => layer.Alpha > 0.5f);
            shown.Add(front.GetComponentInChildren<Image>()!.Sprite!.Name.Split('/')[^1]);
        }

        // Sampling twice a second meets the same picture several times, and Distinct folds these
        // in the order of first sight.
        Assert.Equal(["Harmony", "Breaking", "Gate", "Nests", "Waking"], shown.Distinct());
        Assert.Equal(GameplayResources.Instance.SceneNames.FirstDefaultScene, Scene);
    }

    [Fact]
    public void One_caption_shows_at_a_time_while_the_pictures_cross_fade()
    {
        Start("Story");
        var captions = Find.First<CinematicSequenceController>()!.GetComponentsInChildren<Label>();
        var mostAtOnce = 0;
        // Steps by single frames, since two captions could overlap for less than the half second
        // between samples.
        for (; Scene == "Story" && Time.Now < 60f; Game.Step())
        {
            var seen = captions.Count(static caption => caption.Text.Length > 0 && Seen(caption) > 0.05f);
            mostAtOnce = Math.Max(mostAtOnce, seen);
        }

        Assert.Equal(1, mostAtOnce);
    }

    [Fact]
    public void The_relief_is_read_in_silence_until_its_first_panel_changes_and_a_voice_speaks_over_each_after()
    {
        Start("Relief");
        var voice = Find.First<CinematicTextController>()!;
        var (group, line) = (voice.RequireComponent<UiGroup>(), voice.GetComponentInChildren<Label>()!);
        Game.Run(0.5f);
        Assert.Equal(0f, group.Alpha);

        // The samples fall about 0.5, 9.5 and 16.5 s after the start: before the voice, in its
        // first line and in its second.
        Game.Run(9f);
        Assert.Equal((1f, "The lamps are carved"), (group.Alpha, line.Text[..20]));

        Game.Run(7f);
        Assert.Equal((1f, "Under the valley"), (group.Alpha, line.Text[..16]));
    }

    [Theory]
    [InlineData(GamepadButton.North, 2.2f, true)]
    [InlineData(GamepadButton.North, 1.8f, false)]
    [InlineData(GamepadButton.South, 3f, false)]
    public void Only_holding_north_for_two_seconds_skips(GamepadButton button, float seconds, bool skips)
    {
        Start("Story");
        Game.Hands.Set(button, true);
        Game.Run(seconds);
        Game.Hands.Set(button, false);
        // Leaves time for a skip to change the scene, yet is short enough that an unskipped story
        // still runs after 3 + 4 = 7 s.
        Game.Run(4f);

        Assert.Equal(skips, Scene != "Story");
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    public void The_player_returns_from_a_cinematic_as_they_left_but_never_without_health(int health)
    {
        Start();
        // The blow takes all but the wanted health, so a wanted 0 makes it deadly and the player
        // enters the cinematic dead.
        var wound = Player.RequireComponent<PlayerHealth>().CurrentHealth - health;
        var blow = ContentLibrary.Current.Load<DamageType>("damage/Hazard");
        Player.DamageReceiver.ReceiveUnblockablelDamage(new DamageData(Vector3.One, Vector3.Left, blow, wound));
        Assert.Equal(health == 0, Player.IsDead);
        Find.First<CinematicController>()!.SwitchToCinematicScene(new CinematicStartingEvent("Interlude"));
        Until(() => Scene == "Interlude");
        Until(() => Find.First<CinematicCredits>()!.GetComponentsInChildren<UiGroup>().Last().Alpha == 1f, limit: 30f);
        Until(() => Scene == "Gathering", limit: 15f);
        Game.Run(0.5f);

        var restored = Player.RequireComponent<PlayerHealth>();
        // Health 7 comes back as 7, while a dead player comes back with full health.
        Assert.Equal(health == 0 ? restored.MaxHealth : health, restored.CurrentHealth);
    }

    /// <summary>How much of a graphic shows, through the groups above it.</summary>
    private static float Seen(Graphic graphic)
    {
        var alpha = graphic.Alpha;
        // Opacities multiply up to the root: a caption at 1 in a group at 0.5 under one at 0.1
        // shows 0.05. Objects without a group count as 1.
        for (var above = graphic.Transform; above is not null; above = above.Parent)
            alpha *= above.SceneObject.GetComponent<UiGroup>()?.Alpha ?? 1f;
        return alpha;
    }
}
