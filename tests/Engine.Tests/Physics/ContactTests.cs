/*
 * Checks which trigger and contact notices colliders send, to whom and in what order. Create
 * spawns a Listener with a trigger box and, if asked, a body; the listeners write lines of the
 * form "receiver verb other" into the shared list. AssertNextFrame runs one frame and compares the
 * whole list in order, so an extra or misplaced notice fails too. Tests that expect notices
 * without a frame read the list directly.
 */
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class ContactTests : EngineTest
{
    private readonly List<string> _notices = [];

    [Fact]
    public void A_body_moved_by_its_transform_enters_stays_at_rest_and_leaves_before_it_enters_the_next()
    {
        // Zone b is created before a, so the order of creation can't be what puts a's exit ahead
        // of b's enter.
        Create("b", x: 5f);
        Create("a");
        var actor = Create("actor", hasBody: true);
        // Muting the actor leaves just the zones' side of each pair in the list.
        actor.Mute();

        AssertNextFrame("a enter actor");
        AssertNextFrame("a stay actor");
        actor.Transform.Position = new Vector3(5f, 0f);
        AssertNextFrame("a exit actor", "b enter actor");

        // The actor still overlaps b, but with time stopped not even a stay is sent.
        Time.Scale = 0f;
        AssertNextFrame();
    }

    [Theory]
    [InlineData("no body")]
    [InlineData("one body")]
    [InlineData("no trigger")]
    [InlineData("parted layers")]
    public void Some_overlapping_pairs_do_not_meet(string reason)
    {
        // Each reason takes away one condition for meeting and leaves the others in place: a body,
        // a trigger, layers that meet, and colliders not belonging to the same body.
        var (a, b) = (Create("a", hasBody: reason != "no body"), Create("b"));
        b.SceneObject.Layer = Layer.Named("Water");
        a.Collider.IsTrigger = b.Collider.IsTrigger = reason != "no trigger";
        PhysicsWorld.Current.Layers[b.SceneObject.Layer, Layer.Default] = reason != "parted layers";
        if (reason == "one body")
            b.Transform.SetParent(a.Transform);

        AssertNextFrame();
    }

    [Fact]
    public void Notices_reach_the_bodys_object_and_disabled_behaviours()
    {
        // The body's own box is far from the zone; just the child hand overlaps it. The body's
        // object is still told, even with its behaviour disabled, while the zone is told of the
        // hand.
        var body = Create("body", x: 9f, hasBody: true);
        body.Enabled = false;
        Create("hand").Transform.SetParent(body.Transform);
        Create("zone");

        AssertNextFrame("hand enter zone", "body enter zone", "zone enter hand");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_off_gives_exit_at_once_and_switching_on_gives_enter_again(bool wholeObject)
    {
        var actor = Create("actor", hasBody: true);
        var zone = Create("zone");
        Action<bool> setOn = wholeObject ? zone.SceneObject.SetActive : isOn => zone.Collider.Enabled = isOn;
        AssertNextFrame("actor enter zone", "zone enter actor");
        Assert.True(actor.Collider.IsTouching(Layer.Default));
        Assert.False(actor.Collider.IsTouching(LayerMask.Of("Water")));

        setOn(false);
        // No step runs in between: the exits must arrive within the call that switches off, and
        // the contacts are gone as well.
        Assert.Equal(["actor exit zone", "zone exit actor"], _notices);
        Assert.Equal(0, actor.Collider.GetContacts(new Collider[1]));

        setOn(true);
        AssertNextFrame("actor enter zone", "zone enter actor");
    }

    [Fact]
    public void A_collider_disabled_by_a_notice_loses_its_undelivered_enters()
    {
        var bullet = Create("bullet", hasBody: true);
        bullet.Entered = () => bullet.Collider.Enabled = false;
        // A second listener on the same object shows that an enter already being delivered reaches
        // both before the exits follow. The other target's enter is lost, and the targets, never
        // told of an enter, get no exit.
        bullet.SceneObject.AddComponent<Listener>().Notices = _notices;
        Create("target");
        Create("target");

        AssertNextFrame("bullet enter target", "bullet enter target", "bullet exit target", "bullet exit target");
        AssertNextFrame();
    }

    [Fact]
    public void A_behaviour_made_during_the_trigger_step_starts_before_its_first_notice()
    {
        var actor = Create("actor", hasBody: true);
        var zone = Create("zone");
        Listener? late = null;
        // The listener is added while the actor's enter is being delivered, before the zone's
        // turn. It keeps its own list, where its start is written too, so both show in order.
        actor.Entered = () => late = zone.SceneObject.AddComponent<Listener>();

        Step();

        Assert.Equal(["start", "zone enter actor"], late!.Notices);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_dynamic_body_falls_past_a_wall_lands_on_thin_ground_and_reports_it_once(int framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        Spawn<EdgeCollider>(edge => edge.Points = [new(-5f, 0f), new(5f, 0f)]);
        // This box spans x from 0.5 to 1.5, so its side just touches the rock's and must not hold
        // it up.
        Spawn<BoxCollider>(position: new Vector3(1f, 40f));
        var rock = Create("rock", hasBody: true);
        rock.Collider.IsTrigger = false;
        rock.Transform.Position = new Vector3(0f, 40f);
        rock.RequireComponent<Body>().Type = BodyType.Dynamic;

        Run(5f);

        // The rock's box is one unit high, so it rests with its centre 0.5 above the edge.
        Assert.Equal(0.5f, rock.Transform.Position.Y, 0.001f);
        Assert.Equal(["rock contact BoxCollider", "rock contact EdgeCollider"], _notices);
    }

    private Listener Create(string name, float x = 0f, bool hasBody = false)
    {
        var listener = Spawn<Listener>(position: new Vector3(x, 0f));
        listener.SceneObject.Name = name;
        listener.Notices = _notices;
        listener.SceneObject.AddComponent<BoxCollider>().IsTrigger = true;
        if (hasBody)
            listener.SceneObject.AddComponent<Body>();
        return listener;
    }

    private void AssertNextFrame(params string[] expected)
    {
        // Clearing first drops notices sent between frames, such as exits from switching off;
        // clearing again afterwards lets a direct check see only what came later.
        _notices.Clear();
        Step();
        Assert.Equal(expected, _notices);
        _notices.Clear();
    }

    private sealed class Listener : Behaviour
    {
        private readonly List<string> _ownNotices = [];

        public Listener() => Notices = _ownNotices;

        public List<string> Notices { get; set; }

        public Action? Entered { get; set; }

        public Collider Collider => RequireComponent<Collider>();

        public void Mute() => Notices = _ownNotices;

        /// <summary>
        /// Starts go to the private list, so they never mix with the notices expected in the shared
        /// one.
        /// </summary>
        protected override void OnStart() => _ownNotices.Add("start");

        protected override void OnTriggerEnter(Collider other)
        {
            // Noted before the callback runs, so that whatever the callback sets off is listed
            // after it.
            Notices.Add($"{Name} enter {other.Name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Notices.Add($"{Name} stay {other.Name}");

        protected override void OnTriggerExit(Collider other) => Notices.Add($"{Name} exit {other.Name}");

        protected override void OnContact(Collider other) => Notices.Add($"{Name} contact {other.Name}");
    }
}
