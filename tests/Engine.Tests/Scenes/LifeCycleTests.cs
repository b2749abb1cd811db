/*
 * Checks when components are created, enabled, started, run and destroyed, and what copies of
 * objects carry with them. Probe components note each hook in a shared list; Probe.Take hands over
 * the notes and empties the list, and Probe.React lets a test act from inside a hook. Objects made
 * with Dormant are templates that stay silent until they are instantiated or loaded as part of a
 * scene. The private classes at the end serve the copying and allocation tests.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Tests.Scenes;

public sealed class LifeCycleTests : ProbeTest
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var probe = Live("a");
        Step();
        // The end-of-frame routine is started first, so its late place in the result comes from
        // its wait and not from the order of starting.
        probe.StartRoutine(After(Wait.EndOfFrame, "end"));
        probe.StartRoutine(After(Wait.NextFrame, "routine"));
        // Runs up to the Yield at once; the rest is resumed by the next Step, ahead of its other
        // stages.
        _ = ResumeAsync();
        Live("b");
        Probe.React = (who, hook) =>
        {
            if (who.Name == "b" && hook == "late")
                who.SceneObject.Destroy();
        };
        Probe.Take();

        Step();

        // Start is missing for a because the first Step already ran it. Destroying b in its late
        // hook disables it at once, but its destroy hook waits until the end-of-frame routines
        // have run.
        Assert.Equal("task b.start a.frame b.frame routine a.late b.late b.disable end b.destroy", Probe.Take());

        static async Task ResumeAsync()
        {
            await Task.Yield();
            Probe.Calls.Add("task");
        }
    }

    [Fact]
    public void Execution_order_overrides_authored_order_for_creation_start_and_frame()
    {
        Scenes.Add("Room", Dormant<Probe>("a", Dormant<Probe>("b")), Dormant<EarlyProbe>("early"));
        SceneLoader.Load("Room");

        Step();

        Assert.StartsWith(
            "early.create early.enable a.create a.enable b.create b.enable "
            + "early.start a.start b.start early.frame a.frame b.frame",
            Probe.Take());
    }

    [Fact]
    public void In_a_large_scene_execution_order_still_comes_first_and_authored_order_second()
    {
        var objects = Enumerable.Range(0, 41)
            .Select(i => i % 3 == 0 ? Dormant<EarlyProbe>($"e{i}") : Dormant<Probe>($"p{i}"))
            .ToArray();
        Scenes.Add("Room", objects);
        SceneLoader.Load("Room");

        Step();

        // The cut removes the seven characters of ".create" and leaves the name.
        var created = Probe.Take().Split(' ').Where(call => call.EndsWith(".create")).Select(call => call[..^7]);
        // OrderBy is stable, so names with the same key stay in authored order.
        var expected = objects.Select(made => made.Name).OrderBy(name => name[0] == 'e' ? 0 : 1);
        Assert.Equal(expected, created);
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_activated_and_started_only_once()
    {
        var original = Dormant<Probe>("a");
        original.SetActive(false);
        var copy = original.Instantiate();
        Step();
        Assert.Equal("", Probe.Take());

        for (var i = 0; i < 2; i++)
        {
            copy.SetActive(true);
            Step();
            copy.SetActive(false);
        }

        // The second round has neither create nor start, only enable, frame, late and disable.
        Assert.Equal(
            "a.create a.enable a.start a.frame a.late a.disable a.enable a.frame a.late a.disable", Probe.Take());
    }

    [Fact]
    public void A_disabled_component_is_created_but_gets_nothing_else()
    {
        Spawn<Probe>(probe => probe.Enabled = false);
        Step();

        Assert.Equal("Probe.create", Probe.Take());
    }

    [Fact]
    public void What_is_set_up_while_enabled_is_set_up_again_on_each_enable_and_undone_on_each_disable()
    {
        var probe = Live("a");
        var listening = 0;
        // Runs at once because the probe is already enabled. The undo must be registered anew each
        // time and used once: if old ones remained, the second disable would take the count to -1.
        probe.WhileEnabled(() =>
        {
            listening++;
            probe.WhenDisabled(_ => listening--, probe);
        });
        Assert.Equal(1, listening);

        // The repeated true at the end checks that enabling an enabled component sets nothing up
        // again.
        foreach (var enabled in (bool[])[false, true, false, true, true])
        {
            probe.Enabled = enabled;
            Assert.Equal(enabled ? 1 : 0, listening);
        }

        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        Assert.Equal(1, listening);
    }

    [Fact]
    public void Searches_see_objects_of_the_scene_that_are_not_created_yet()
    {
        var later = Dormant<Probe>("later");
        later.Tag = "Room";
        Scenes.Add("Room", Dormant<Probe>("first"), later);
        (SceneObject? Tagged, int Probes)? seen = null;
        // Only the first hook's search is kept, which happens while the second object is still
        // waiting to be created.
        Probe.React = (_, _) => seen ??= (Find.WithTag("Room"), Find.All<Probe>().Count);

        SceneLoader.Load("Room");
        Step();

        Assert.Equal(("later", 2), (seen?.Tagged?.Name, seen?.Probes));
    }

    [Fact]
    public void A_destroyed_tree_exists_until_the_end_of_the_frame()
    {
        var root = Dormant<Probe>("a", Dormant<Probe>("b")).Instantiate();
        var child = root.Transform.GetChild(0).RequireComponent<Probe>();
        Probe.Take();

        root.Destroy();
        // Destroy has disabled the tree by now, but its objects count as existing until the Step
        // ends.
        Assert.True(child.Exists());
        Step();

        Assert.Equal("a.disable b.disable a.destroy b.destroy", Probe.Take());
        Assert.False(root.Exists() || child.Exists() || child.Transform.Exists());
    }

    [Fact]
    public void A_single_component_can_be_destroyed()
    {
        var probe = Live("a");
        probe.Destroy();
        Step();

        Assert.True(probe.SceneObject.Exists());
        Assert.Null(probe.SceneObject.GetComponent<Probe>());
    }

    [Fact]
    public void An_exception_ends_only_its_own_call_and_names_the_object()
    {
        Live("a");
        Live("b");
        Probe.React = (who, hook) =>
        {
            if (who.Name == "a" && hook == "frame")
                throw new InvalidOperationException();
        };

        // The fault surfaces from Step only after the rest of the frame has run: b still gets its
        // frame and even a its late call.
        var fault = Assert.Throws<ComponentFaultException>(() => Step());

        Assert.Contains("Probe on a", fault.Message);
        Assert.EndsWith("a.frame b.frame a.late b.late", Probe.Take());
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_shares_the_rest()
    {
        var outsider = new SceneObject("outsider");
        var original = Dormant<Linker>("root", Dormant<Probe>("part"));
        var asset = new Template(SceneObject.CreateDormant("asset"));
        // One target lies inside the copied tree and must be replaced by the copy's own child; the
        // other two lie outside and must stay the same objects.
        original.RequireComponent<Linker>().Links =
            [new() { Target = original.Transform.GetChild(0) }, new() { Target = outsider }, new() { Target = asset }];

        // Copying a copy shows that the links of the first copy are themselves fit to be copied.
        var copy = original.Instantiate().Instantiate();

        Assert.Equal(
            [copy.Transform.GetChild(0), outsider, asset],
            copy.RequireComponent<Linker>().Links.Select(link => link.Target));
        Assert.Same(original.Transform.GetChild(0), original.RequireComponent<Linker>().Links[0].Target);
        Assert.NotNull(copy.GetComponent<Probe>());
    }

    [Fact]
    public void Copies_keep_every_kind_of_plain_value_from_the_first_copy_on_and_box_none_of_them()
    {
        var original = Dormant<Plain>("plain");
        original.RequireComponent<Plain>().Fill();
        var expected = original.RequireComponent<Plain>().Describe();

        // The first copies go through reflection; later ones through the members' own copiers.
        for (var i = 0; i < 12; i++)
            Assert.Equal(expected, original.Instantiate().RequireComponent<Plain>().Describe());

        // A bare object with one small component costs the same apart from the values, so the
        // difference leaves only their room. Boxing would add a separate heap object for each
        // value and exceed the limit.
        var bare = Dormant<Ticker>("bare");
        var boxes = SteadyAllocation(() => original.Instantiate().Destroy())
            - SteadyAllocation(() => bare.Instantiate().Destroy());
        Assert.InRange(boxes, 0, Plain.SizeOfValues);
    }

    [Fact]
    public void Reparenting_under_a_mirrored_flat_parent_keeps_the_place_in_the_world()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.Angle, parent.LocalScale) = (new(3f, 1f), 90f, new(-2f, 2f, 0f));
        var child = new SceneObject("child").Transform;
        (child.Position, child.Angle) = (new(5f, 7f), -30f);

        // The child's local place becomes (-3, -1): scaled by (-2, 2) that is (6, -2), turned by
        // 90 degrees (2, 6), and added to (3, 1) it gives (5, 7) again. The parent's z scale of 0
        // must not spoil the inverse.
        child.SetParent(parent);

        Assert.Equal(0f, Vector3.Distance(new(5f, 7f), child.Position), 1e-5f);
        Assert.Equal(330f, child.Angle, 1e-3f);
        // The parent is turned by 90 degrees, so the child rises by 1 only if Translate goes by
        // the world's axes.
        parent.Translate(Vector3.Up);
        Assert.Equal(8f, child.Position.Y, 1e-5f);
    }

    [Fact]
    public void Switching_objects_on_and_off_allocates_nothing()
    {
        // Ticker keeps no notes, whereas a Probe would add to its list and spoil the measurement.
        var target = Dormant<Ticker>("a", Dormant<Ticker>("b")).Instantiate();

        Assert.Equal(0, SteadyAllocation(() =>
        {
            target.SetActive(false);
            target.SetActive(true);
            Step();
        }));
    }

    private static IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        Probe.Calls.Add(note);
    }

    private sealed class Link
    {
        [Authored] public EngineObject? Target { get; set; }
    }

    [Requires(typeof(Probe))]
    private sealed class Linker : Behaviour
    {
        [Authored] public List<Link> Links { get; set; } = [];
    }

    /// <summary>
    /// A new authored member must also be set in Fill and printed in Describe, or the copy test
    /// will not notice its loss; SizeOfValues must leave room for it.
    /// </summary>
    private sealed class Plain : Behaviour
    {
        /// <summary>Rounded up: the values' room in the component itself, which a copy has to take.</summary>
        public const long SizeOfValues = 96;

        [Authored] private readonly int _readOnly;
        [Authored] private float _private;

        [Authored] public bool Flag { get; set; }

        [Authored] public LoadMode Mode { get; set; }

        [Authored] public Vector2 Point { get; set; }

        [Authored] public Vector2? Maybe { get; set; }

        [Authored] public Color Tint { get; set; }

        [Authored] public string Text { get; set; } = "";

        [Authored] public Vector2Int Cell { get; }

        public void Fill()
        {
            // A read-only field cannot be assigned outside a constructor, so it is written through
            // a reference.
            Unsafe.AsRef(in _readOnly) = 7;
            _private = 2.5f;
            (Flag, Mode, Point, Maybe, Tint, Text) = (true, LoadMode.Additive, new(1f, 2f), new(3f, 4f), Color.Red, "t");
            // Cell has no setter, so its value goes in through the backing field that the C#
            // compiler names after the property.
            typeof(Plain).GetField($"<{nameof(Cell)}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(this, new Vector2Int(5, 6));
        }

        public string Describe() => $"{_readOnly} {_private} {Flag} {Mode} {Point} {Maybe} {Tint} {Text} {Cell}";
    }

    private sealed class Ticker : Behaviour
    {
        protected internal override void OnFrame() => Transform.Translate(Vector3.Right);
    }
}
