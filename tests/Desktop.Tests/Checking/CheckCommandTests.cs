/*
 * Runs the check command on content put together in memory and compares its exit code and printed
 * lines. Tests that need real figures, fonts or components lay a few files over the shipped
 * content; the others start from an empty folder, so that only their own files can be at fault.
 * Check runs the command and splits its output, whose last line is the summary. Unused goes
 * through Check as well and turns the list of unused types into a dictionary.
 */
using DevTools;
using DevTools.Checking;
using DevTools.Commands;
using Engine.Assets;

namespace Desktop.Tests.Checking;

public sealed class CheckCommandTests
{
    /// <summary>
    /// Counted from the rules themselves, so the expected summary stays right when such a rule is
    /// added or removed.
    /// </summary>
    private static readonly int Waiting = Discovery.CreateAll<IContentRule>().Count(rule => rule.NeedsEveryFile);

    /// <summary>
    /// Placed twice in one scene, this gives two entities the same id.
    /// </summary>
    private const string Crate = "RestorableEntity: { lifeCycleDataUsage: AlwaysUse }, UniqueObjectID: { ID: crate }";

    [Fact]
    public void The_shipped_content_is_sound()
    {
        var (exitCode, lines) = Check(ShippedContent.Authored);

        // A single line means that the summary stands alone, with no fault before it.
        Assert.StartsWith("ok ", Assert.Single(lines));
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void An_animation_that_would_lock_the_player_is_reported()
    {
        // Both files put the idle clip in place of another. The check must name what the player
        // would then miss: 'hardLanding_Off' for the landing, 'awake' for the override.
        var content = ShippedContent.Authored
            .With("templates/Stiff.yaml", """
                base: player/Player
                Animator: { controller: { figure: Lamplighter, states: { hardLand: { clip: idle } } } }
                """)
            .With("data/Mute.yaml",
                "AnimationOverrideClips: { animationClips: [[Lamplighter/awake, Lamplighter/idle]] }");

        var (_, lines) = Check(content);

        Assert.Contains(lines, line => line.Contains("Stiff.yaml") && line.Contains("'hardLanding_Off'"));
        Assert.Contains(lines, line => line.Contains("Mute.yaml") && line.Contains("lacks 'awake'"));
    }

    [Fact]
    public void Every_fault_is_listed_once_with_its_place()
    {
        var content = ContentFolder.Empty
            .With("settings.yaml", "layers: [Ground]\nfirstScene: Hal")
            .With("templates/Base.yaml", "layer: Grund")
            .With("templates/Variant.yaml", "base: Base")
            .With("templates/Piece.yaml", "{ abstract: true, Localizer: {} }")
            .With("templates/Lost.yml", "")
            .With("scenes/Hall.yaml",
                "children:\n- template: Piece\n  Localizer:\n    csvParser: Words\n    keyValue: helo")
            .With("text/Words.csv", "hello,Hello\n\nbye\nhello,Again")
            .With("data/Words.yaml", """
                CsvLocalizationBuilder: { localeText: Words, settings: { languageColumns: [[English, 1]] } }
                """);

        var (exitCode, lines) = Check(content);

        // The whole output is compared, so the order matters too: by path, then by line.
        Assert.Equal(
            [
                "scenes/Hall.yaml:5: unknown text key 'helo'; did you mean 'hello'?",
                "settings.yaml:2: unknown scene 'Hal'; did you mean 'Hall'?",
                "templates/Base.yaml:1: unknown layer 'Grund'; did you mean 'Ground'?",
                "templates/Lost.yml:1: only .yaml files are loaded from this folder; rename or move it",
                "text/Words.csv:3: 'bye' has no English text",
                "text/Words.csv:4: duplicate text key 'hello'; only its first row is used",
                $"failed faults=6 ({Waiting} rules over the whole world wait until every file loads)",
            ],
            lines);
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void A_character_that_the_fonts_lack_is_a_fault_wherever_it_is_written()
    {
        var content = ShippedContent.Authored
            .With("templates/Sign.yaml", "Label:\n  style: text/Body\n  text: Çıkış →")
            .With("text/Prices.csv", "free,Free\ncheap,5 ₺");

        var (_, lines) = Check(content);

        // Collection asks for exactly these three lines, so the Turkish letters in "Çıkış" must
        // pass. The summary speaks of no waiting rules, as these faults do not stop a file from
        // loading.
        Assert.Collection(
            lines,
            line => Assert.StartsWith("templates/Sign.yaml:3: the fonts have no '→'", line),
            line => Assert.StartsWith("text/Prices.csv:2: the fonts have no '₺'", line),
            line => Assert.Equal("failed faults=2", line));
    }

    [Fact]
    public void A_gap_in_a_chain_of_rectangles_is_a_fault()
    {
        // Holder has no UiRect of its own, yet it stands between a page that has one and an Image.
        var content = ContentFolder.Empty
            .With("templates/Page.yaml", "UiRect: {}\nchildren:\n  Holder:\n    children: [{ Image: {} }]");

        Assert.StartsWith("templates/Page.yaml:3: 'Holder' lies between", Check(content).Lines[0]);
    }

    [Theory]
    [InlineData("EntitySaveIdCreator: {}", "EntitySaveIdCreator: {}", "save id 'Hall' is taken by Hall/A")]
    [InlineData("", "EntitySaveIdCreator: { useSceneName: false }", "Hall/B has no save id")]
    [InlineData("", "RestorableEntity: { lifeCycleDataUsage: AlwaysUse }", "Hall/B has no entity id")]
    [InlineData(Crate, Crate, "entity id 'crate' is taken by Hall/A")]
    [InlineData("", "InputDeviceRelatedLocalizer: { inpoutRelatedKeys: [{ key: nokey }] }", "unknown text key 'nokey'")]
    public void Ids_and_names_that_lead_nowhere_are_faults(string first, string second, string fault)
    {
        var content =
            ShippedContent.Authored.With("scenes/Hall.yaml", $"children:\n  A: {{ {first} }}\n  B: {{ {second} }}");

        // The summary is cut off, and what remains must be one fault.
        Assert.StartsWith($"scenes/Hall.yaml:3: {fault}", Assert.Single(Check(content).Lines[..^1]));
    }

    [Fact]
    public void A_scene_name_that_names_no_scene_is_a_fault()
    {
        var content = ContentFolder.Empty
            .With("scenes/Hall.yaml", "children: []")
            .With("data/Names.yaml", "SceneNames:\n  mainMenuSceneName: Hall\n  introSceneName: Hal");

        Assert.Equal("data/Names.yaml:3: unknown scene 'Hal'; did you mean 'Hall'?", Check(content).Lines[0]);
    }

    [Fact]
    public void Types_that_no_scene_reaches_are_listed_on_request()
    {
        // Both templates hold a collider, but a scene places only one of them; being in a template
        // does not make a type used.
        var content = ContentFolder.Empty
            .With("templates/Placed.yaml", "BoxCollider: {}")
            .With("templates/Forgotten.yaml", "CircleCollider: {}")
            .With("scenes/Hall.yaml", "children: [{ template: Placed }]");

        var unused = Unused(content);

        Assert.Equal("engine component not yet placed", unused["Engine.Physics.CircleCollider"]);
        Assert.DoesNotContain("Engine.Physics.BoxCollider", unused.Keys);
    }

    [Fact]
    public void Types_that_the_game_makes_in_code_when_a_scene_starts_are_not_listed()
    {
        // The binder finds the audio player as a service, made on first request, and adds the pause control to it.
        var content = ContentFolder.Empty
            .With("templates/Forgotten.yaml", "CircleCollider: {}")
            .With("scenes/Hall.yaml", "children: [{ AudioPauseControllerBinder: {} }]");

        var unused = Unused(content);

        Assert.DoesNotContain("Orvex.Audio.AudioPlayer", unused.Keys);
        Assert.DoesNotContain("PauseAudioController", unused.Keys);
        // Shows that the list still works, since the two checks above would also pass on an empty
        // one.
        Assert.Contains("Engine.Physics.CircleCollider", unused.Keys);
        Assert.Equal("authoring aid: where a room tried alone puts the player", unused["PlayerMockSpawnPoint"]);
        Assert.Equal("general toolkit class", unused["Orvex.Tween.Tweener"]);
    }

    /// <summary>
    /// Paths start at the Box, which holds the Timeline. No fault is expected for a path that
    /// leaves the template through '..' or for an event that nothing hears; a wrong child,
    /// component, field or method inside the template is one.
    /// </summary>
    [Theory]
    [InlineData("tracks: [{ Lid/Transform.LocalAngle: { 0: 0 } }], events: { 0: Lid/Destroy() }", null)]
    [InlineData("tracks: [{ ../Sibling/Active: { 0: true } }], events: { 0: unheard }", null)]
    [InlineData("tracks: [{ Lidd/Active: { 0: true } }]", "'Box' has no 'Lidd'")]
    [InlineData("tracks: [{ Lid/Light.Radius: { 0: 1 } }]", "'Box/Lid' has no Light")]
    [InlineData("tracks: [{ Lid/Transform.Angel: { 0: 1 } }]", "'Transform.Angel' is not a number")]
    [InlineData("events: { 0: Lid/Open() }", "nothing at 'Box/Lid' has Open()")]
    public void A_clip_that_reaches_for_what_is_not_there_is_a_fault(string clip, string? fault)
    {
        var content = ContentFolder.Empty
            .With("templates/Box.yaml", $"children: {{ Lid: {{ Body: {{}} }} }}\nTimeline: {{ clip: {{ {clip} }} }}");

        // Sound content prints its summary first, so "ok " at the start means that there were no
        // faults.
        Assert.StartsWith(fault is null ? "ok " : $"templates/Box.yaml:2: {fault}", Check(content).Lines[0]);
    }

    /// <summary>The unused types that the check lists, with their reasons.</summary>
    private static Dictionary<string, string> Unused(ContentFolder content)
    {
        const string Prefix = "unused ";
        var (_, lines) = Check(content, listUnused: true);
        return lines.Where(line => line.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(line => line[Prefix.Length..].Split(": ", 2))
            .ToDictionary(parts => parts[0], parts => parts[1]);
    }

    private static (int ExitCode, string[] Lines) Check(ContentFolder content, bool listUnused = false)
    {
        // The fixed line ending keeps the split below right on Windows as well.
        var output = new StringWriter { NewLine = "\n" };
        var exitCode = CheckCommand.Run(content, listUnused, output);
        // Without the trim, the newline after the summary would add an empty last line, and tests
        // that cut off or compare the last line would fail.
        return (exitCode, output.ToString().TrimEnd().Split('\n'));
    }
}
