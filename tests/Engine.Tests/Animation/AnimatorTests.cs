/*
 * Checks the Animator through a small guard whose clips and controller the constructor writes as
 * YAML. Tests set parameters or call Play, let frames pass with Step or Run, then look at the
 * state, the keyed properties or the names that the Listener heard. Most timings rest on the swing
 * clip, which lasts 0.2 seconds and has events at 0.05, 0.06 and 0.2. The later tests ask the
 * controller itself which events a flag leads to and how it reports faulty YAML.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Rendering;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator _animator;
    private readonly Listener _listener;
    private readonly SpriteRenderer _renderer;

    public AnimatorTests()
    {
        AddClip("still", "loop: true, length: 1");
        AddClip("walk", "loop: true, length: 0.04, events: { 0: left, 0.02: right }");
        AddClip("swing", "length: 0.2, events: { 0.05: on, 0.06: [Ring(), Ring(2)], 0.2: off }, "
            + "tracks: [SpriteRenderer.FlipX: { 0: true }, Transform.LocalPosition.Y: { 0: 0, 0.2 linear: 2 }]");
        AddClip("stab", "length: 0.2, events: { 0.1: stab }");
        AddClip("lift", "length: 1, tracks: [Transform.LocalPosition.Y: { 0: 10 }]");
        // A state without a clip takes the clip of its own name, and one without a condition is
        // entered by the flag of its name. A space between tests means both must hold, while a
        // list offers alternatives. Both attack and stab react to the attack flag, and stab wins
        // when attackId is 1.
        AddContent("animators/Guard.yaml", """
            states:
              idle: { clip: still }
              walk: { speed: pace, to: { idle: "!walk" } }
              attack: { clip: swing, next: attackLoop }
              attackLoop: { clip: still, to: { attackEnd: finish } }
              attackEnd: { clip: stab }
              stab: { when: attack attackId=1 }
              fall: { clip: still, when: [jump yVel<0, drop] }
            overlay:
              roar: { clip: lift }
            """);
        var guard = SpawnYaml("{ SpriteRenderer: {}, Animator: { controller: Guard } }");
        _animator = guard.RequireComponent<Animator>();
        _renderer = guard.RequireComponent<SpriteRenderer>();
        _listener = guard.AddComponent<Listener>();
    }

    private string State => _animator.GetState().Name;

    private float Height => _animator.Transform.LocalPosition.Y;

    [Theory]
    [InlineData("unknown=1", "idle")]
    [InlineData("walk=1", "walk")]
    [InlineData("walk=1 walk=0", "idle")]
    [InlineData("walk=1 walk=0,attack=1", "attack")]
    [InlineData("attack=1,attackId=1", "stab")]
    [InlineData("attack=1,attackId=2", "attack")]
    [InlineData("jump=1,yVel=3", "idle")]
    [InlineData("jump=1,yVel=3 yVel=-0.5", "fall")]
    [InlineData("drop=1", "fall")]
    public void Parameters_choose_the_state(string frames, string state)
    {
        // Spaces separate frames and commas separate settings within one, so "walk=1
        // walk=0,attack=1" changes two parameters together in the second frame.
        foreach (var frame in frames.Split(' '))
        {
            foreach (var setting in frame.Split(',').Select(setting => setting.Split('=')))
                _animator.SetFloat(setting[0],
                    float.Parse(setting[1], System.Globalization.CultureInfo.InvariantCulture));
            Step();
        }

        Step(3);
        Assert.Equal(state, State);
    }

    [Fact]
    public void A_flag_that_stays_on_lets_its_state_move_on_and_a_trigger_waits_until_it_is_used()
    {
        _animator.SetBool("attack", true);
        _animator.SetTrigger("finish");
        Run(0.1f);
        Assert.Equal("attack", State);

        // Swing ends, attackLoop finds the waiting trigger and attackEnd plays to its end, where
        // it stays at 1. The attack flag is still on but does not start the attack again.
        Run(1f);
        Assert.Equal(new AnimatorStateInfo("attackEnd", 1f), _animator.GetState());

        Raise("attack");
        Run(1f);
        // The trigger was used up the first time, so the second attack gets no further than its
        // loop.
        Assert.Equal("attackLoop", State);
    }

    [Theory]
    [InlineData("attack", true)]
    [InlineData("idle", false)]
    public void Raising_a_flag_again_within_a_frame_restarts_all_but_loops(string flag, bool restarts)
    {
        Raise(flag);
        Step(5);
        var before = _animator.GetState().NormalisedTime;

        Raise(flag);
        Step();

        // After five frames the attack stands at about 0.42 and a restart puts it back near 0.08,
        // while the looping idle simply runs on.
        Assert.Equal(restarts, _animator.GetState().NormalisedTime < before);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void Every_event_comes_once_and_in_order_at_any_frame_rate(float framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        // Once nine names are heard, walk goes off and its loop ends. At 10 frames a second a
        // frame lasts 0.1 seconds, longer than two rounds of the 0.04 second walk, so one frame
        // has to deliver several events.
        _listener.OnHeard = name => _animator.SetBool("walk", name != "on" && _listener.Heard.Count < 9);

        Raise("attack");
        Run(0.5f);

        Assert.Equal(["on", "Ring()", "Ring(2)", "off", "left", "right", "left", "right", "left"], _listener.Heard);
    }

    [Fact]
    public void An_event_may_play_another_state_which_silences_the_rest_of_its_own()
    {
        FramesPerSecond = 10;
        // At this rate "on" and both rings fall into the same frame, yet the rings must stay
        // silent once "on" has played stab. Playing a state that does not exist must change
        // nothing.
        _listener.OnHeard = name => _animator.Play(name == "on" ? "stab" : "missing");

        Raise("attack");
        Run(1f);

        Assert.Equal(["on", "stab"], _listener.Heard);
    }

    [Fact]
    public void Playing_from_a_time_skips_earlier_events_and_is_not_undone_by_the_flag()
    {
        Raise("attack");
        // Half of 0.2 seconds skips the events at 0.05 and 0.06. If the raised flag still started
        // the attack afresh, "on" would be heard.
        _animator.Play("attack", 0, 0.5f);
        Run(0.15f);

        Assert.Equal(["off"], _listener.Heard);
    }

    [Fact]
    public void Keyed_properties_revert_when_the_clip_is_interrupted()
    {
        _animator.Transform.LocalPosition = new Vector3(3f, 5f, 0f);
        Raise("attack");
        Run(0.1f);
        Assert.True(_renderer.FlipX);
        Assert.Equal(1f, Height, 3);

        Raise("idle");
        Step();

        Assert.False(_renderer.FlipX);
        Assert.Equal(new Vector3(3f, 5f, 0f), _animator.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 5.5f)]
    [InlineData(1f, 10f)]
    public void The_overlay_counts_by_its_weight(float weight, float height)
    {
        Raise("attack");
        _animator.SetLayerWeight(1, weight);
        _animator.SetTrigger("roar");
        Run(0.1f);

        Assert.Equal(("attack", "roar"), (State, _animator.GetState(1).Name));
        // At 0.1 seconds swing holds the height at 1 and lift at 10, so a weight of 0.5 gives 1 +
        // 0.5 * 9 = 5.5.
        Assert.Equal(height, Height, 3);
    }

    [Fact]
    public void An_override_brings_its_own_events_until_it_is_taken_away()
    {
        var swing = Content.Load<AnimationClip>("swing");
        _animator.Overrides = new ClipOverrides(_animator.Controller) { [swing] = Content.Load<AnimationClip>("stab") };
        Raise("attack");
        Run(0.15f);

        // The state keeps its time when the clip changes back, so swing goes on from 0.15 and only
        // "off" is still to come.
        _animator.Overrides[swing] = null;
        Run(0.15f);

        Assert.Equal(["stab", "off"], _listener.Heard);
    }

    [Fact]
    public void Disabling_freezes_it_and_deactivating_rewinds_it()
    {
        Raise("attack");
        Step(6);
        _animator.Enabled = false;
        Step(30);
        _animator.Enabled = true;
        Step(3);
        // Six and three frames at 60 a second make 0.15 of 0.2 seconds; the thirty frames spent
        // disabled do not count.
        Assert.Equal(0.75f, _animator.GetState().NormalisedTime, 3);

        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);

        Assert.Equal(new AnimatorStateInfo("idle", 0f), _animator.GetState());
    }

    [Fact]
    public void A_speed_parameter_can_run_a_loop_backwards_in_silence()
    {
        _animator.SetFloat("pace", -0.6f);
        Raise("walk");
        Step(2);

        // Two frames at speed -0.6 go back 0.02 seconds, half of the 0.04 second clip, and the
        // time is not wrapped into 0 to 1.
        Assert.Equal(-0.5f, _animator.GetState().NormalisedTime, 3);
        Assert.Empty(_listener.Heard);
    }

    [Fact]
    public void Changing_states_and_sending_events_allocates_nothing()
    {
        // Clearing the list keeps it from growing, which would count as an allocation of the
        // animator.
        _listener.OnHeard = _ => _listener.Heard.Clear();
        _animator.Overrides = new ClipOverrides(_animator.Controller);

        Assert.Equal(0, SteadyAllocation(() =>
        {
            Raise("attack");
            Step(2);
            Raise("walk");
            Step(60);
        }));
    }

    /// <summary>
    /// Every state that the flag can enter must lead to the event. Stab sends "stab" itself and
    /// attack reaches it by way of attackLoop and attackEnd, but only attack sends "off".
    /// </summary>
    [Theory]
    [InlineData("attack", "stab", true)]
    [InlineData("attack", "off", false)]
    [InlineData("walk", "off", false)]
    [InlineData("unknown", "off", false)]
    public void A_controller_knows_which_events_every_state_of_a_flag_leads_to(
        string flag, string signal, bool sends) =>
        Assert.Equal(sends, _animator.Controller.Sends(flag, signal));

    /// <summary>
    /// A looping clip never ends, so a next state after it is refused. The last case names no clip,
    /// so "stub" is looked up as one and the message has to mention "stab".
    /// </summary>
    [Theory]
    [InlineData("idle: { clip: still, next: idle }", "loops")]
    [InlineData("stab: { next: stap }", "stab")]
    [InlineData("stab: { when: a==1 }", "not a test")]
    [InlineData("stub:", "stab")]
    public void A_faulty_controller_names_its_line(string state, string hint)
    {
        AddContent("animators/Faulty.yaml", $"states:\n  {state}");

        var fault = Assert.Throws<ContentException>(() => Content.Load<AnimatorController>("Faulty"));

        Assert.Equal(2, fault.Line.Number);
        Assert.Contains(hint, fault.Problem);
    }

    private void AddClip(string name, string fields) =>
        AddContent($"data/{name}.yaml", $"AnimationClip: {{ {fields} }}");

    private void Raise(string flag)
    {
        // Going through false makes this a new raise even when the flag was already on, without a
        // frame in between.
        _animator.SetBool(flag, false);
        _animator.SetBool(flag, true);
    }
}
