/*
 * Binds small YAML snippets straight to typed values, with no engine running. Each test goes
 * through Bind, which parses the text to a ContentNode and hands it to one shared ContentBinder
 * whose palette knows "wood.moss" and its alias "leaf". The private records and the Plot class at
 * the end are the targets for the tests of names, positions, kinds and refusals.
 */
using Engine.Assets;

namespace Engine.Tests.Assets;

public sealed class ContentBinderTests
{
    private static readonly ContentBinder Binder =
        new(Palette.Read(Parse("{ wood: { moss: 00ff00 }, leaf: wood.moss }")));

    [Flags]
    private enum Sides
    {
        Left = 1,
        Right = 2,
        Top = 4,
    }

    /// <summary>
    /// Each row is the same green. Opacity comes from a percentage, a fourth list item or a last
    /// hex pair, where 33 is 51 / 255 = 0.2.
    /// </summary>
    [Theory]
    [InlineData("leaf", 1f)]
    [InlineData("wood.moss 25%", 0.25f)]
    [InlineData("00ff00", 1f)]
    [InlineData("'#00ff0033'", 0.2f)]
    [InlineData("[0, 1, 0, 0.5]", 0.5f)]
    public void Reads_colours(string yaml, float opacity) =>
        Assert.Equal(new Color(0, 1, 0, opacity), Bind<Color>(yaml));

    /// <summary>
    /// Evaluated at 0.25: three plain values lie at 0, 0.5 and 1, giving 2; time and value pairs
    /// give 8 * 0.25 / 2 = 1; easing gives 3t² - 2t³ = 0.15625. With four numbers the last is the
    /// slope leaving the key, adding 2 * 0.140625 to reach 0.4375.
    /// </summary>
    [Theory]
    [InlineData("3", 3f)]
    [InlineData("[0, 4, 0]", 2f)]
    [InlineData("[[0, 0], [2, 8]]", 1f)]
    [InlineData("{ eased: [0, 1] }", 0.15625f)]
    [InlineData("[[0, 0, 0, 2], [1, 1, 0, 0]]", 0.4375f)]
    public void Reads_curves(string yaml, float atAQuarter) =>
        Assert.Equal(atAQuarter, Bind<Curve>(yaml).Evaluate(0.25f), 5);

    [Theory]
    [InlineData("['000000', leaf]", 0.25f)]
    [InlineData("{ 0: '000000', 0.5: leaf }", 0.5f)]
    public void Reads_gradients(string yaml, float green) =>
        Assert.Equal(green, Bind<Gradient>(yaml).Evaluate(0.25f).G, 5);

    [Fact]
    public void Reads_records_by_name_by_position_and_by_kind()
    {
        var plot = Bind<Plot>("""
            name: Yard
            open: [Left, Top]
            plants:
              front: [Tree: { height: 3 }, Tree: [4, [1, 2]]]
              back: Weed
            """);

        // Left and Top are 1 + 4.
        Assert.Equal((Sides)5, plot.Open);
        Assert.Equal([new Tree(3), new Tree(4, new Vector2(1, 2))], plot.Plants["front"]);
        // A lone value fills an array of one, and the SourceLine parameter takes the line where
        // the record stands, here the fifth, without being written in the YAML.
        Assert.Equal(5, Assert.IsType<Weed>(Assert.Single(plot.Plants["back"])).Line.Number);
    }

    [Theory]
    [InlineData("open: Left", "Plot needs 'name'")]
    [InlineData("{ name: a, plants: { x: [Tree: {}] } }", "Tree needs 'height'")]
    [InlineData("{ name: a, plants: { x: [Tree: { hight: 1 }] } }", "did you mean 'height'?")]
    [InlineData("{ name: a, plants: { x: [Tre] } }", "did you mean 'Tree'?")]
    [InlineData("name: a\ntint: #00ff00", "quoted if with '#'")]
    [InlineData("{ name: a, beds: -1 }", "'beds' does not take this value: a plot has no fewer beds than none")]
    public void Rejects_what_does_not_fit(string yaml, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Bind<Plot>(yaml)).Message);

    [Fact]
    public void An_override_may_change_the_kind_of_a_record()
    {
        var merged = Parse("Weed: {}").AsMap().Over(Parse("Tree: { height: 1 }").AsMap());

        Assert.IsType<Weed>(Binder.Bind<Plant>(merged));
    }

    private static ContentNode Parse(string yaml) => ContentNode.Parse(yaml, "test.yaml");

    private static T Bind<T>(string yaml) => Binder.Bind<T>(Parse(yaml));

    private abstract record Plant;

    private sealed record Tree(int Height, Vector2 Lean = default) : Plant;

    private sealed record Weed(SourceLine Line) : Plant;

    private sealed class Plot
    {
        public required string Name { get; init; }
        public Sides Open { get; init; }
        public Color Tint { get; init; }

        public int Beds
        {
            get;
            // The message of this exception ends up inside the ContentException, after the key
            // that was refused.
            init => field = value >= 0 ? value : throw new ArgumentException("a plot has no fewer beds than none");
        }

        public Dictionary<string, Plant[]> Plants { get; init; } = [];
    }
}
