/*
 * Checks the small helpers that serve scene authoring: circle points and gizmos, note cards and
 * frame rate settings. The components are built from YAML text, as content would be, and then
 * inspected. The notes are read after one Step, whereas the rate settings must take effect through
 * loading alone.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.Text;
using Orvex.EditorUtilities;

namespace Orvex.Tests.EditorUtilities;

public sealed class AuthoringAidTests : EngineTest
{
    [Fact]
    public void A_circle_has_as_many_points_as_asked_for() =>
        Assert.All(
            Enumerable.Range(3, 60), count => Assert.Equal(count, Gizmos2D.GetPointsOnCircle(count, true, 1f).Length));

    [Fact]
    public void A_gizmos_offset_grows_and_turns_with_its_object()
    {
        // The offset counts in gizmo sizes: 1 times size 3 times scale 2 is 6, and the turn by 90
        // degrees moves it from x to y.
        var gizmo = SpawnYaml("{ rotation: 90, scale: 2, StarGizmo: { gizmoSize: [3, 1], gizmoOffset: [1, 0] } }");

        Assert.True(new Vector3(0f, 6f) == gizmo.RequireComponent<StarGizmo>().Position);
    }

    [Fact]
    public void An_empty_note_is_a_card_of_one_unit_and_its_margins()
    {
        // Each margin counts on both sides: 1 + 2 * 0.5 = 2 and 1 + 2 * 0.25 = 1.5.
        var note = SpawnYaml("SceneNote: { note: '', backgroundSizeOffset: [0.5, 0.25] }");
        Step();

        Assert.Equal(new Vector3(2f, 1.5f, 1f), note.GetComponentInChildren<MeshRenderer>()!.Transform.LocalScale);
    }

    [Fact]
    public void A_note_wraps_its_words_and_keeps_its_own_breaks()
    {
        // The raw C# string keeps the backslash, and YAML's double quotes turn \n into a line
        // break.
        var note = SpawnYaml("""SceneNote: { note: "aa bb cc\ndd", useAutoSize: true, autoSizeWidth: 4.5 }""");
        Step();

        Assert.Equal("aa bb\ncc\ndd", note.GetComponentInChildren<WorldText>()!.Text);
    }

    [Theory]
    [InlineData("overrideUpdateFrameRate: true, updateFrameRate: 5", 10, 50, 1f)]
    [InlineData("overrideUpdateFrameRate: true, updateFrameRate: 300, overridePhyicsFrameRate: true", 300, 120, 1f)]
    [InlineData(
        "overrideUpdateFrameRate: true, overridePhyicsFrameRate: true, overrideTimeScale: true, timeScale: -1",
        -1, 60, 0f)]
    public void Rate_overrides_are_clamped_and_applied_on_loading(string fields, int frames, int steps, float scale)
    {
        // A rate of 5 is raised to 10 and a time scale of -1 to 0. Where the physics override
        // names no rate, 300 frames go with 120 steps and -1 with 60.
        AddContent("data/Rates.yaml", $"TargetFrameRate: {{ {fields} }}");

        Content.Load<TargetFrameRate>("Rates");

        Assert.Equal((frames, 1f / steps, scale), (Application.TargetFrameRate, Time.FixedStep, Time.Scale));
    }
}
