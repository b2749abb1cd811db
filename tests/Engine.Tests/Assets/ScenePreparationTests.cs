/*
 * Checks that scenes can be built ahead of their load, a part at a time over several frames, and
 * that a load arriving early or late still gets a whole scene. The constructor writes a sound
 * scene of many lamps, a faulty one, and two scenes whose Spawner names a template, one sound and
 * one faulty. Tests call SceneLoader.Prepare, step frames until the state they want is reached,
 * and then load. Since planning happens on another thread, the stepping helpers sleep a little
 * between frames and give up after MostFrames.
 */
using Engine.Assets;

namespace Engine.Tests.Assets;

public sealed class ScenePreparationTests : EngineTest
{
    /// <summary>
    /// Large enough that the build is expected to spread over several frames; the tests also count
    /// lamps against it.
    /// </summary>
    private const int Lamps = 20;
    private const int MostFrames = 1000;

    public ScenePreparationTests()
    {
        AddContent("templates/test/Lamp.yaml", "Wick: { height: 2 }\nKeeper: { wick: $self, recipe: test/Oil }");
        AddContent("data/test/Oil.yaml", "Recipe: { drops: 3 }");
        AddContent("scenes/test/Attic.yaml", $"children: [{string.Join(", ", Enumerable.Repeat("{ template: test/Lamp }", Lamps))}]");
        // The negative height passes as YAML and is refused only by Wick's own validation.
        AddContent("scenes/test/Cellar.yaml", "children: [{ template: test/Lamp, Wick: { height: -1 } }]");
        AddContent("templates/test/Rack.yaml", $"children: [{string.Join(", ", Enumerable.Repeat("{ template: test/Lamp }", Lamps))}]");
        // The first lamp is sound, so the fault comes when part of the rack can already have been
        // made.
        AddContent("templates/test/BadRack.yaml", "children: [{ template: test/Lamp }, { template: test/Lamp, Wick: { height: -1 } }]");
        AddContent("scenes/test/Workshop.yaml", "children: [{ Spawner: { spawn: test/Rack } }]");
        AddContent("scenes/test/Scrapyard.yaml", "children: [{ Spawner: { spawn: test/BadRack } }]");
    }

    [Fact]
    public void A_scene_prepared_ahead_is_built_over_several_frames_and_then_only_copied()
    {
        SceneLoader.Prepare("Attic");
        var frames = StepUntilBuilt("Attic");
        var built = Content.LoadScene("Attic");

        SceneLoader.Load("Attic");
        Step();

        // The lower bound shows that the work was spread out; the upper one fails if the helper
        // ran out of frames, since it then returns MostFrames.
        Assert.InRange(frames, 4, MostFrames - 1);
        // Getting the same object again shows that the load copied the prepared scene and did not
        // build a new one.
        Assert.Same(built, Content.LoadScene("Attic"));
        var lamps = Find.All<Keeper>().Where(keeper => keeper.SceneObject.Scene.Name == "Attic").ToList();
        Assert.Equal(Lamps, lamps.Count);
        // The last number is the count of times the shared recipe was enabled: once, however many
        // lamps refer to it.
        Assert.All(lamps, lamp => Assert.Equal((2f, 3, 1), (lamp.Wick.Height, lamp.Recipe!.Drops, lamp.Recipe.TimesEnabled)));
    }

    [Fact]
    public void Loading_a_scene_that_is_still_being_prepared_finishes_it_at_once()
    {
        SceneLoader.Prepare("Attic");
        Step(2);
        // Guards the premise: if two steps were enough to build the scene, the test would no
        // longer show a load overtaking its preparation.
        Assert.False(Content.IsBuilt("Attic"));

        SceneLoader.Load("Attic");
        Step();

        Assert.Equal(Lamps, Find.All<Keeper>().Count(keeper => keeper.SceneObject.Scene.Name == "Attic"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_load_builds_its_scene_over_the_hold_and_has_it_ready_as_the_hold_ends(bool isPreparedFirst)
    {
        const float Hold = 1f;
        if (isPreparedFirst)
        {
            SceneLoader.Prepare("Attic");
            Step();
        }

        var load = SceneLoader.Load("Attic", LoadMode.Additive);
        (load.AllowActivation, load.ExpectedHold) = (false, Hold);
        var frames = 0;
        // Progress stops at ReadyProgress while activation is withheld, so that is the signal that
        // the scene is built.
        for (; load.Progress < SceneOperation.ReadyProgress; frames++)
        {
            Step();
            if (frames == 0)
                Assert.False(Content.IsBuilt("Attic"));
        }

        load.AllowActivation = true;
        Step();

        // Not all in the first frame, and never later than the hold.
        Assert.InRange(frames, Hold * FramesPerSecond / 2, Hold * FramesPerSecond);
        var lamps = Find.All<Keeper>().Where(keeper => keeper.SceneObject.Scene.Name == "Attic").ToList();
        Assert.Equal(Lamps, lamps.Count);
        Assert.All(lamps, lamp => Assert.Equal((2f, 3, 1), (lamp.Wick.Height, lamp.Recipe!.Drops, lamp.Recipe.TimesEnabled)));
    }

    [Fact]
    public void A_held_load_whose_hold_is_over_builds_what_is_left_at_once()
    {
        SceneLoader.Prepare("Attic");
        Step();

        // Unlike the test above, no ExpectedHold is given, so there is no time to spread the rest
        // over and a single step has to complete it.
        var load = SceneLoader.Load("Attic", LoadMode.Additive);
        load.AllowActivation = false;
        Step();

        Assert.True(Content.IsBuilt("Attic"));
    }

    [Fact]
    public void A_fault_in_a_scene_prepared_ahead_is_left_for_the_load_that_needs_it()
    {
        // The faulty scene goes first to show that it neither throws out of a step nor keeps the
        // next one from being built.
        SceneLoader.Prepare("Cellar");
        SceneLoader.Prepare("Attic");
        StepUntilBuilt("Attic");

        Assert.True(Content.IsBuilt("Attic"));
        Assert.False(Content.IsBuilt("Cellar"));
        var fault = Assert.Throws<ContentException>(() => Content.LoadScene("Cellar"));
        Assert.Contains("Wick rejects its values", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_template_that_a_scene_built_ahead_names_is_made_over_the_frames_after_and_arrives_whole()
    {
        SceneLoader.Prepare("Workshop");
        // Catches the template while it is still short of lamps; a Load here would finish it and
        // spoil the check on the next line.
        var rack = StepUntil(() => PendingTemplate("test/Rack"));
        Assert.InRange(rack.Root.Transform.ChildCount, 0, Lamps - 1);

        StepUntilBuilt("Workshop");
        var spawner = Content.LoadScene("Workshop").Root.GetComponentInChildren<Spawner>(includeInactive: true)!;
        // The reference handed out early must be the object that is later completed, or the
        // spawner would hold a rack that stays unfinished.
        Assert.Same(rack, spawner.Spawn);
        Assert.Same(rack, Content.Load<Template>("test/Rack"));
        AssertWhole(rack.Instantiate());
    }

    [Fact]
    public void Loading_a_template_that_a_build_ahead_is_still_making_finishes_it_at_once()
    {
        SceneLoader.Prepare("Workshop");
        var rack = StepUntil(() => PendingTemplate("test/Rack"));

        Assert.Same(rack, Content.Load<Template>("test/Rack"));
        AssertWhole(rack.Instantiate());
    }

    [Fact]
    public void A_fault_in_a_template_that_a_build_ahead_names_is_left_for_the_load_that_needs_the_scene()
    {
        SceneLoader.Prepare("Scrapyard");
        // StepUntil needs an object to stop on, so any non-null string serves to say that no
        // preparation is left.
        StepUntil(() => World.Current.Preparations.Count == 0 ? "over" : null);

        Assert.False(Content.IsBuilt("Scrapyard"));
        // The half-made template must be gone from the library, or a later load could be given it
        // as if it were whole.
        Assert.DoesNotContain(Content.LoadedAssets, asset => asset.FullName == "test/BadRack");
        var fault = Assert.Throws<ContentException>(() => Content.LoadScene("Scrapyard"));
        Assert.Contains("Wick rejects its values", fault.Message, StringComparison.Ordinal);
    }

    private static void AssertWhole(SceneObject rack)
    {
        var lamps = rack.GetComponentsInChildren<Keeper>();
        Assert.Equal(Lamps, lamps.Length);
        Assert.All(lamps, lamp => Assert.Equal((2f, 3), (lamp.Wick.Height, lamp.Recipe!.Drops)));
    }

    /// <summary>A template kept while still being made, looked at without finishing it.</summary>
    private Template? PendingTemplate(string name) =>
        Content.LoadedAssets.OfType<Template>().FirstOrDefault(template => template.FullName == name);

    /// <summary>
    /// Asks before each step, so a result that is already there costs no frame. The class
    /// constraint lets null stand for "not yet".
    /// </summary>
    private T StepUntil<T>(Func<T?> found) where T : class
    {
        for (var frames = 0; frames < MostFrames; frames++)
        {
            if (found() is { } result)
                return result;
            Thread.Sleep(1);
            Step();
        }

        throw new TimeoutException("it never came");
    }

    /// <summary>Plans are made on another thread, so frames are given real time to pass in.</summary>
    private int StepUntilBuilt(string scene)
    {
        var frames = 0;
        for (; !Content.IsBuilt(scene) && frames < MostFrames; frames++)
        {
            Thread.Sleep(1);
            Step();
        }

        return frames;
    }
}
