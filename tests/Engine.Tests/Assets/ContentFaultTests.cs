/*
 * Feeds faulty YAML to the content library and checks the message an author would read. The
 * constructor adds sound templates and one data asset, and most tests then write their own broken
 * text to a path such as test/Broken before loading it. FaultOf returns the message of the
 * ContentException that a load must throw. The component and asset types named in the YAML are the
 * ones declared in the fixtures.
 */
using Engine.Assets;

namespace Engine.Tests.Assets;

public sealed class ContentFaultTests : EngineTest
{
    public ContentFaultTests()
    {
        AddContent("templates/test/Lamp.yaml", "params: { height: 2 }\nWick: { id: flame }\nchildren: { Glass: }");
        AddContent("templates/test/Pair.yaml", "components: [Wick, Wick]");
        // Names test/Broken before it exists; a test that adds it with a base of test/Loop closes
        // the circle.
        AddContent("templates/test/Loop.yaml", "children: [{ template: test/Broken }]");
        // A parameter with no default has to be passed by whoever uses the template.
        AddContent("templates/test/Stand.yaml", "params: { top: }");
        AddContent("data/test/Oil.yaml", "Recipe: {}");
    }

    /// <summary>
    /// The number is the line the message must point to, counted from 1. A misspelt key or value is
    /// reported at its own line, but a refusal by OnValidate concerns the component as a whole and
    /// points to the line of its name, hence 1 for the negative height. Keys that differ only in
    /// case count as duplicates, also when a flow map runs over two lines.
    /// </summary>
    [Theory]
    [InlineData("Wicc: {}", 1, "unknown component 'Wicc'; did you mean 'Wick'?")]
    [InlineData("Wick:\n  hieght: 2", 2, "unknown Wick field 'hieght'; did you mean 'height'?")]
    [InlineData("Wick:\n  flicker:\n    rat: 2", 3, "did you mean 'rate'?")]
    [InlineData("Wick:\n  fuel: Talow", 2, "did you mean 'Tallow'?")]
    [InlineData("Wick:\n  height: tall", 2, "expected a number, found 'tall'")]
    [InlineData("Wick:\n  height: -1", 1, "Wick rejects its values")]
    [InlineData("Wick:\n  lights: [Grund]", 2, "did you mean 'Ground'?")]
    [InlineData("Wick:\n  height: 1\n  height: 2", 3, "duplicate key")]
    [InlineData("Wick:\n  height: 1\n  Height: 2", 3, "duplicate key")]
    [InlineData("base: test/Lamp\nlayer: UI\nWick: { id: flame, height: 1,\n  Height: 2 }", 4, "duplicate key")]
    [InlineData("active: true\npostion: [1, 2]", 2, "did you mean 'position'?")]
    [InlineData("position: [1, 2, 3, 4]", 1, "expected a Vector3")]
    [InlineData("tag: player", 1, "did you mean 'Player'?")]
    [InlineData("Wick: { id: a }\nchildren:\n  - id: a", 3, "duplicate id 'a'")]
    [InlineData("Wick: {}\nKeeper: {}", 2, "Keeper needs 'wick'")]
    [InlineData("base: test/Lamp\nKeeper: { wick: $flam }", 2, "did you mean 'flame'?")]
    [InlineData("base: test/Lamp\nKeeper: { wick: $Glass }", 2, "'$Glass' has no Wick")]
    [InlineData("base: test/Lamp\nremove: Wick\nKeeper: { wick: $flame }", 3, "removed")]
    [InlineData("children: [{ template: test/Lamp }]\nKeeper: { wick: $flame }", 2, "unknown id or name 'flame'")]
    [InlineData("base: test/Lamp\nKeeper: { wick: $self, recipe: Oil }", 2, "did you mean 'test/Oil'?")]
    [InlineData("base: test/Lamp\nKeeper: { wick: $self, rung: $flame.Ignit }", 2, "did you mean 'Ignite'?")]
    [InlineData("base: test/Lamp\nKeeper: { wick: $self, rung: $Glass.SetActive }", 2, "needs a value")]
    [InlineData("base: test/Lamp\nwith: { heigth: 3 }", 2, "did you mean 'height'?")]
    [InlineData("children:\n  - template: test/Stand", 2, "the parameter 'top'")]
    [InlineData("base: test/Pair\nWick: { height: 3 }", 2, "more than one Wick")]
    [InlineData("base: test/Lamp\nchildren:\n  Glas: { scale: 2 }", 3, "the inherited child 'Glass'")]
    [InlineData("base: test/Lamp\nchildren:\n  Galss: { scale: 2 }", 3, "the inherited child 'Glass'")]
    [InlineData("base: test/Lump", 1, "did you mean 'test/Lamp'?")]
    [InlineData("base: test/Broken", 1, "cycle")]
    [InlineData("active: true\nWick: { height: 1\nlayer: UI", 2, "malformed YAML")]
    public void A_fault_is_told_with_its_line_and_how_to_mend_it(string yaml, int line, string expected)
    {
        AddContent("templates/test/Broken.yaml", yaml);

        var fault = Assert.Throws<ContentException>(() => Content.Load<Template>("test/Broken"));

        Assert.StartsWith($"templates/test/Broken.yaml:{line}: ", fault.Message);
        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void Cycles_are_named_in_full()
    {
        AddContent("templates/test/Broken.yaml", "base: test/Loop");
        AddContent("data/test/ring.yaml",
            "assets: { A: { base: test/ring/B, Recipe: }, B: { base: test/ring/A, Recipe: } }");

        // Loading starts at test/Broken, yet the text looked for begins and ends with test/Loop,
        // so the check holds only if the circle is written out until it closes.
        Assert.Contains("test/Loop > test/Broken > test/Loop", FaultOf<Template>("test/Broken"));
        Assert.Contains("test/ring/A > test/ring/B > test/ring/A", FaultOf<Recipe>("test/ring/A"));
    }

    [Fact]
    public void A_failed_load_leaves_nothing_half_made_behind()
    {
        AddContent("data/test/Sound.yaml", "Recipe: { next: test/Unsound }");
        AddContent("data/test/Unsound.yaml", "Recipe: { next: test/Sound, drops: many }");

        // The arguments run in order, so Unsound fails first and Sound, which refers to it, must
        // then fail with the very same message. Had either been kept half filled after the first
        // failure, the second load could have succeeded or told something else.
        Assert.Equal(FaultOf<Recipe>("test/Unsound"), FaultOf<Recipe>("test/Sound"));
        // An asset that has nothing to do with the failure still loads and is enabled once.
        Assert.Equal(1, Content.Load<Recipe>("test/Oil").TimesEnabled);
    }

    [Fact]
    public void A_broken_data_file_does_not_hide_a_fault_elsewhere()
    {
        // Finding a near match for test/Oyl means looking over the other data names, and the
        // unknown component in this one must not take the place of the fault being reported.
        AddContent("data/test/Aside.yaml", "Nonsense: {}");
        AddContent("data/test/User.yaml", "Recipe: { next: test/Oyl }");

        Assert.Contains("did you mean 'test/Oil'?", FaultOf<Recipe>("test/User"));
    }

    private string FaultOf<T>(string name) where T : Asset =>
        Assert.Throws<ContentException>(() => Content.Load<T>(name)).Message;
}
