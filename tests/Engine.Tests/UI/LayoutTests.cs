/*
 * Checks where row, column and grid layouts put their children, and when they do so again. Most
 * tests use ThreeChildren, a box of 100 by 60 centred on the page, so its left edge is at -50 and
 * its top at 30. They watch only B, the middle child, whose place depends on the size and order of
 * its siblings.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// For the first case, A starts at -50 + 2 and is 10 wide, so with a gap of 4 B starts at -34.
    /// Its top is 30 - 2, which puts the bottom at 8.
    /// </summary>
    [Theory]
    [InlineData("RowLayout: { spacing: 4, padding: 2 }", -34, 8, 20, 20)]
    [InlineData("RowLayout: { spacing: 4, align: Center }", -16, -10, 20, 20)]
    [InlineData("RowLayout: { spacing: 5, widths: Fill, heights: Fill }", -15, -30, 30, 60)]
    [InlineData("ColumnLayout: { spacing: 4, align: BottomRight }", 30, -16, 20, 20)]
    [InlineData("GridLayout: { columns: 2, cellSize: [30, 12], spacing: 3 }", -17, 18, 30, 12)]
    [InlineData("GridLayout: { columns: 1, cellSize: [30, 12], spacing: 3 }", -50, 3, 30, 12)]
    public void Groups_place_their_children(string group, float left, float bottom, float width, float height)
    {
        ThreeChildren(group);

        AssertArea("B", left, bottom, width, height);
    }

    [Fact]
    public void A_row_follows_its_children_even_on_a_hidden_page()
    {
        // The second line carries two spaces of its own because the text is pasted at that depth
        // in the YAML.
        ThreeChildren("RowLayout: {}\n  UiGroup: { alpha: 0 }");

        Get<UiRect>("A").SceneObject.SetActive(false);
        Step();
        AssertArea("B", -50, 10, 20, 20);

        // C now comes first and A is still inactive, so B starts after C's 22 units, at -28.
        Get<UiRect>("C").Transform.SiblingIndex = 0;
        Step();
        AssertArea("B", -28, 10, 20, 20);

        Get<UiRect>("C").SizeOffset = new Vector2(5f, 5f);
        Step();
        AssertArea("B", -45, 10, 20, 20);

        Get<UiRect>("C").SceneObject.Destroy();
        Step();
        AssertArea("B", -50, 10, 20, 20);
    }

    [Fact]
    public void A_disabled_group_leaves_its_children_until_it_is_applied_by_hand()
    {
        ThreeChildren("RowLayout: {}");
        var row = Get<RowLayout>("Box");

        row.Enabled = false;
        Get<UiRect>("A").SceneObject.SetActive(false);
        Step();
        AssertArea("B", -40, 10, 20, 20);
        // The preferred width is up to date although the children were not moved: 20 + 22, without
        // the inactive A.
        Assert.Equal(42f, row.PreferredWidth);

        row.Apply(Axis.Horizontal);
        AssertArea("B", -50, 10, 20, 20);
    }

    [Fact]
    public void A_fitted_column_grows_in_one_frame_when_a_nested_label_wraps()
    {
        Page("""
            Box:
              UiRect: { size: [60, 1] }
              ColumnLayout: { padding: 5, widths: Fill }
              SizeFitter: { height: true }
              children:
                Backdrop: { UiRect: {}, IgnoreLayout: {} }
                Inner:
                  ColumnLayout: { widths: Fill }
                  children: { Words: { Label: { text: lamp, style: { font: Regular, size: 10, lineHeight: 1 } } } }
            """);
        // The backdrop fills the box but takes no part in the column, so it shows the fitted
        // height: one line of 10 plus padding of 5 above and below.
        AssertArea("Backdrop", -30, -10, 60, 20);

        Get<Label>("Words").Text = "lantern lantern lantern";
        // Three words on three lines give 30 + 10 = 40. The height must pass from the label
        // through both columns to the fitter within this one step.
        Step();

        AssertArea("Backdrop", -30, -20, 60, 40);
    }

    private void ThreeChildren(string group) => Page($$"""
        Box:
          UiRect: { size: [100, 60] }
          {{group}}
          children:
            A: { UiRect: { size: [10, 10] } }
            B: { UiRect: { size: [20, 20] } }
            C: { UiRect: { size: [22, 10] } }
        """);
}
