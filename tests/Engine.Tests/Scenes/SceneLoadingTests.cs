/*
 * Checks the order of hooks and notices while scenes load and unload. The constructor registers
 * two dormant templates, writes the loader's notices into the same list as the probes' hooks, and
 * loads "Old", so a test starts with that scene active and its calls still waiting in the list.
 * Loads and unloads are requested first and carried out by Step, after which Probe.Take gives the
 * whole sequence as one string.
 */
namespace Engine.Tests.Scenes;

public sealed class SceneLoadingTests : ProbeTest
{
    public SceneLoadingTests()
    {
        Scenes.Add("Old", Dormant<Probe>("old"));
        Scenes.Add("New", Dormant<Probe>("new"));
        SceneLoader.SceneLoaded += (scene, _) => Probe.Calls.Add($"loaded({scene.Name})");
        SceneLoader.SceneUnloaded += scene => Probe.Calls.Add($"unloaded({scene.Name})");
        SceneLoader.ActiveSceneChanged += (from, to) => Probe.Calls.Add($"active({from.Name}>{to.Name})");
        // Note has already added the entry when this runs, so removing the last item drops just
        // the frame or late call. After a create, the name of the scene active at that moment is
        // added behind it.
        Probe.React = (_, hook) =>
        {
            if (hook is "frame" or "late")
                Probe.Calls.RemoveAt(Probe.Calls.Count - 1);
            else if (hook == "create")
                Probe.Calls.Add($"in({SceneLoader.ActiveScene.Name})");
        };
        SceneLoader.Load("Old");
        Step();
    }

    [Fact]
    public void A_single_load_always_comes_from_a_nameless_scene()
    {
        // The part before ">" is the previous scene's name. It is blank here and also in the
        // second load, although "Old" was active until then.
        Assert.Equal("old.create in(Old) old.enable loaded(Old) active(>Old) old.start", Probe.Take());

        SceneLoader.Load("New");
        Step();

        Assert.Equal(
            "old.disable old.destroy unloaded(Old) new.create in(New) new.enable loaded(New) active(>New) new.start",
            Probe.Take());
    }

    [Fact]
    public void An_additive_load_holds_until_allowed_and_leaves_the_old_scene_active()
    {
        var old = SceneLoader.ActiveScene;
        var load = SceneLoader.Load("New", LoadMode.Additive);
        load.AllowActivation = false;
        // Runs after the loaded notice but before the starts, which is why "active(Old>New)"
        // stands between "loaded(New)" and "new.start" below.
        load.Completed += done => SceneLoader.SetActiveScene(done.Scene);
        Probe.Take();

        Assert.Same(load.Scene, SceneLoader.GetScene("New"));
        Step(5);
        // However many steps pass, a held load stays at 0.9 and runs no hooks.
        Assert.Equal((0.9f, ""), (load.Progress, Probe.Take()));

        load.AllowActivation = true;
        Step();
        Assert.Equal("new.create in(Old) new.enable loaded(New) active(Old>New) new.start", Probe.Take());

        SceneLoader.Unload(old);
        Step();
        Assert.Equal("old.disable old.destroy unloaded(Old)", Probe.Take());
    }

    [Fact]
    public void A_held_load_is_copied_over_a_few_frames_and_arrives_whole()
    {
        const int Lamps = 50;
        var lamps = Enumerable.Range(0, Lamps).Select(i => Dormant<Probe>($"lamp{i}")).ToArray();
        // Links the last lamp to the first, so the copy has a reference between two of its own
        // objects to carry over.
        lamps[^1].AddComponent<Pointer>().Target = lamps[0].Transform;
        Scenes.Add("Big", Dormant<Probe>("big", lamps));
        var load = SceneLoader.Load("Big", LoadMode.Additive);
        load.AllowActivation = false;
        Probe.Take();

        var frames = 0;
        // Counts the steps until the copy is ready; activation is held, so no hook runs in
        // between.
        for (; load.Progress < SceneOperation.ReadyProgress; frames++)
            Step();
        load.AllowActivation = true;
        Step();

        Assert.Equal(SceneOperationQueue.CopyFrames, frames);
        var copies = load.Scene.RootObjects[0].Transform.Children.ToArray();
        Assert.Equal(lamps.Select(lamp => lamp.Name), copies.Select(copy => copy.Name));
        // The copied pointer must lead to the copied lamp and not to the one in the template.
        Assert.Same(copies[0], copies[^1].GetComponent<Pointer>()!.Target);
        // 50 lamps and their root make 51 starts, all in the one step after activation was
        // allowed.
        Assert.Equal(Lamps + 1, Probe.Calls.Count(call => call.EndsWith(".start", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_one_frame_wait_from_the_loaded_notice_ends_after_the_frame_of_the_starts()
    {
        var keeper = Live("keeper");
        // Lets the keeper outlive the single load, which would otherwise end its routine with it.
        keeper.SceneObject.KeepAcrossLoads();
        Routine? wait = null;
        SceneLoader.SceneLoaded += (_, _) =>
            wait = keeper.StartRoutine(new List<Wait> { Wait.NextFrame }.GetEnumerator());

        SceneLoader.Load("New");
        Step();
        Assert.Contains("new.start", Probe.Calls);
        Assert.True(wait!.IsRunning);

        Step();
        Assert.False(wait.IsRunning);
        Assert.DoesNotContain("keeper.disable", Probe.Calls);
    }

    [Fact]
    public void Only_what_comes_to_life_after_a_load_finds_its_scene_populated()
    {
        var seen = new List<string>();
        // Replaces the reaction set in the constructor, so only creates are looked at here.
        Probe.React = (probe, hook) =>
        {
            if (hook == "create")
                seen.Add($"{probe.Name}:{probe.SceneObject.Scene.IsPopulated}");
        };

        SceneLoader.Load("New", LoadMode.Additive);
        Step();
        var added = SceneLoader.GetScene("New");
        Live("later");
        var inactive = Dormant<Probe>("switchedOnLater");
        // Switched off before the move, so its create hook waits for SetActive(true), when the
        // scene is already populated.
        inactive.SetActive(false);
        inactive.MoveToScene(added);
        inactive.SetActive(true);
        Assert.Equal(["new:False", "later:True", "switchedOnLater:True"], seen);

        SceneLoader.Unload(added);
        Step();
        Assert.False(added.IsPopulated);
    }

    [Fact]
    public void A_name_that_looks_like_a_path_is_just_an_unknown_scene() =>
        Assert.Throws<ArgumentException>(() => SceneLoader.Load("../Old"));
}

/// <summary>Points at another object of its tree.</summary>
internal sealed class Pointer : Component
{
    [Authored] public Transform? Target { get; set; }
}
