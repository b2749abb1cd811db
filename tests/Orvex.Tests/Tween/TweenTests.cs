/*
 * Runs tweens on numbers, sprites, transforms, lights and materials through the shared Tweener,
 * and checks the written values, callbacks, replacement, stopping and pooling, then the easing
 * curves by themselves. At 16 frames per second a step is 0.0625 seconds, so the expected values
 * can be counted in frames. xUnit makes a new instance for each test, so the recording fields
 * start empty. Record and SetOther are separate methods because a callback tween is identified by
 * its target object and method.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Orvex.Tween;

namespace Orvex.Tests.Tween;

public sealed class TweenTests : EngineTest
{
    private readonly List<float> _values = [];
    private float _other;
    private int _completions;

    public TweenTests() => FramesPerSecond = 16f;

    /// <summary>
    /// Four frames lead from 0 to 4. Repeat writes the start value where a cycle ends, and nothing
    /// while it rests. RepeatAB writes through its two rest frames, the last of which goes back to
    /// 0, except after the final cycle, which stays at 4. A PingPong cycle is the way there and
    /// back, so two cycles make sixteen writes.
    /// </summary>
    [Theory]
    [InlineData(null, 0f, "1 2 3 4")]
    [InlineData(LoopMode.Repeat, 0f, "1 2 3 0 1 2 3 0")]
    [InlineData(LoopMode.Repeat, 0.125f, "1 2 3 0 1 2 3 0")]
    [InlineData(LoopMode.RepeatAB, 0.125f, "1 2 3 4 4 0 1 2 3 4 4 4")]
    [InlineData(LoopMode.PingPong, 0f, "1 2 3 4 3 2 1 0 1 2 3 4 3 2 1 0")]
    public void Two_cycles_write_their_values_and_complete_once(LoopMode? mode, float rest, string expected)
    {
        var tween = 0f.LTTo(4f, 0.25f, _values.Add).SetCompletionCallback(_ => _completions++);
        if (mode is { } loop)
            tween.SetLoop(loop, 2, rest);

        // Longer than any case needs, so a surplus write or a second completion would be noticed.
        Run(2f);

        Assert.Equal((expected, 1), (string.Join(' ', _values), _completions));
    }

    [Fact]
    public void A_tween_of_no_length_waits_its_delay_then_ends_on_its_end_value()
    {
        0f.LTTo(4f, 0f, _values.Add).SetDelay(0.5f).SetCompletionCallback(_ => _completions++);
        Run(0.5f);
        Assert.Empty(_values);

        // Once the delay is over, the tween ends even though time stands still, and the extra
        // steps show that it writes only once.
        Time.Scale = 0f;
        Step(3);
        Assert.Equal((4f, 1), (Assert.Single(_values), _completions));
    }

    [Fact]
    public void A_second_tween_replaces_only_an_untagged_one_of_the_same_property()
    {
        var sprite = Spawn<SpriteRenderer>();
        sprite.LTAlphaTo(0f, 1f).SetTag("kept");
        sprite.LTAlphaTo(0f, 1f).SetCompletionCallback(_ => _completions++);
        sprite.LTColorRGBTo(Color.Red, 1f);
        sprite.LTAlphaTo(0f, 1f);
        // The last tween replaces the untagged alpha tween, but neither the tagged one nor the
        // colour tween, which is another property.
        Assert.Equal(3, Tweener.Instance.ActiveTweenCount);

        Run(2f);

        // The replaced tween never completes, hence no callback, and the RGB tween leaves the
        // alpha alone.
        Assert.Equal((Color.Red.WithAlpha(0f), 0), (sprite.Color, _completions));
    }

    [Fact]
    public void Two_methods_of_one_object_tween_side_by_side()
    {
        var first = 0f.LTTo(1f, 0.5f, Record).TargetObjectID;
        0f.LTTo(2f, 0.5f, SetOther);
        Run(1f);

        Assert.Equal((1f, 2f), (_values[^1], _other));
        // Each use of Record as an argument creates a new delegate, yet the identifier is the same
        // because object and method are.
        Assert.Equal(first, 0f.LTTo(1f, 0.5f, Record).TargetObjectID);
    }

    [Fact]
    public void A_completion_callback_may_replace_its_own_tween_and_start_another()
    {
        var (first, second) = (new SceneObject("first").Transform, new SceneObject("second").Transform);
        // Runs while the tweener is finishing this very tween, so both the replacement and the
        // additional tween are started in the middle of its update.
        first.LTPositionTo(Vector3.Right, 0.25f).SetCompletionCallback(_ =>
        {
            first.LTPositionTo(Vector3.Zero, 0.25f);
            second.LTPositionTo(Vector3.Up, 0.25f);
        });

        Run(1f);

        Assert.Equal((Vector3.Zero, Vector3.Up), (first.Position, second.Position));
    }

    [Fact]
    public void A_new_rooms_tween_outlives_the_old_room()
    {
        Scenes.Add("Old");
        Scenes.Add("New", SceneObject.CreateDormant("door"));
        SceneLoader.Load("Old");
        var next = SceneLoader.Load("New", LoadMode.Additive);
        Step();
        var door = next.Scene.RootObjects[0].Transform;
        // The tween starts while the old scene is still the active one, so it has to follow its
        // target's scene to survive the unload.
        door.LTPositionTo(Vector3.Up, 0.5f);

        SceneLoader.Unload(SceneLoader.ActiveScene);
        Run(1f);

        Assert.Equal(Vector3.Up, door.Position);
    }

    [Fact]
    public void A_tween_that_outlives_its_starter_finishes_without_calling_back()
    {
        // The material belongs to no scene object, so its tween carries on after the owner of the
        // callback is gone.
        var (material, starter) = (new Material(), Spawn<Starter>());
        material.LTFloatTo(Material.FlashAmountName, 1f, 0.25f).SetCompletionCallback(starter.OnComplete);

        starter.SceneObject.Destroy();
        Run(0.5f);

        Assert.Equal((1f, false), (material.FlashAmount, starter.WasTold));
    }

    [Fact]
    public void A_finished_tween_in_its_pool_keeps_nothing_of_a_room_that_has_gone_alive()
    {
        var gone = TweenAndDestroyThings();
        // Gives the destruction time to take effect before the collection.
        Run(0.5f);

        GC.Collect();
        Assert.All(gone, thing => Assert.False(thing.IsAlive));
    }

    [Fact]
    public void Stopping_a_tween_of_several_sprites_writes_to_those_that_are_left()
    {
        SpriteRenderer[] sprites = [Spawn<SpriteRenderer>(), Spawn<SpriteRenderer>()];
        sprites[0].SceneObject.Destroy();
        Step();

        // No step follows, so the end value has to be written within Stop itself, skipping the
        // destroyed sprite.
        Tweener.Instance.Stop(sprites.LTAlphaTo(0f, 1f).TargetObjectID, TweenStopAction.GoToEnd);

        Assert.Equal(0f, sprites[1].Color.A);
    }

    /// <summary>
    /// A reversed filter picks the tags that are not listed. The empty tag comes first but counts
    /// only when empty tags are included; otherwise b is picked. Later matches such as c keep
    /// running.
    /// </summary>
    [Theory]
    [InlineData(false, false, "a")]
    [InlineData(false, true, "a")]
    [InlineData(true, false, "b")]
    [InlineData(true, true, "")]
    public void A_filter_stops_the_first_tween_that_it_picks(bool reverse, bool includeEmptyTags, string stopped)
    {
        string[] tags = ["", "a", "b", "c"];
        var tweens = Array.ConvertAll(tags, tag => Spawn<SpriteRenderer>().LTAlphaTo(0f, 1f).SetTag(tag));

        Tweener.Instance.Stop(new TweenTagFilter(reverse, includeEmptyTags, "a"));

        Assert.Equal(stopped, Assert.Single(tweens, tween => tween.HasComplete).Tag);
    }

    [Fact]
    public void A_paused_tween_holds_and_a_stopped_one_jumps_without_its_callback()
    {
        var id = 0f.LTTo(16f, 1f, SetOther).SetCompletionCallback(_ => _completions++).TargetObjectID;
        Step(2);
        Tweener.Instance.Pause(id);
        Step(4);
        Tweener.Instance.Resume(id);
        Step();
        // The value rises by 1 per frame: two before the pause, none during its four frames, one
        // after.
        Assert.Equal(3f, _other);

        Tweener.Instance.Stop(id, TweenStopAction.GoToEnd);
        Step();
        Assert.Equal((16f, 0, false), (_other, _completions, Tweener.Instance.IsTweenActive(id)));
    }

    [Fact]
    public void Running_a_tween_allocates_nothing()
    {
        var target = new SceneObject("target").Transform;
        // Converting a method to a delegate allocates, so it is done once, outside the measured
        // code.
        Action<float> callback = SetOther;

        Assert.Equal(0, SteadyAllocation(() =>
        {
            target.LTPositionTo(Vector3.One, 0.25f).SetEaseType(EaseType.BackEaseOut);
            0f.LTTo(1f, 0.25f, callback);
            // Twice the tweens' length, so both are finished and can be reused by the next round.
            Run(0.5f);
        }));
    }

    [Fact]
    public void A_light_stops_at_its_end_where_a_transform_swings_past_it()
    {
        // The first frame lands where the curve overshoots its end the most.
        const float duration = 1f / 16f / 0.15f;
        var (light, mover) = (Spawn<Light>(), new SceneObject("mover").Transform);
        light.LTIntensityFromTo(0f, 1f, duration).SetEaseType(EaseType.ElasticEaseOut);
        mover.LTPositionFromTo(Vector3.Zero, Vector3.Right, duration).SetEaseType(EaseType.ElasticEaseOut);

        Step();

        // One frame is 0.15 of the duration, where the curve gives 1.3536; the light is held at 1
        // while the position takes the full value.
        Assert.Equal(1f, light.Intensity);
        Assert.Equal(1.3536f, mover.Position.X, 1e-3f);
    }

    [Fact]
    public void Room_for_tweens_is_reserved_up_to_a_bound_and_never_given_back()
    {
        var tweener = Tweener.Instance;
        tweener.IncreaseTweenCapacity(10);
        tweener.IncreaseTweenCapacity(-25);
        Assert.Equal(40, tweener.TweenCapacity);
        // A request beyond the bound is cut down to it.
        tweener.IncreaseTweenCapacity(500);
        Assert.Equal(Tweener.MaxTweenCapacity, tweener.TweenCapacity);

        // Starts one tween more than the bound, each on its own sprite because tweens of the same
        // property would replace each other. The request that follows must neither add room nor
        // cut it back.
        for (var i = 0; i <= Tweener.MaxTweenCapacity; i++)
            Spawn<SpriteRenderer>().LTAlphaTo(0f, 1f);
        var grown = tweener.TweenCapacity;
        tweener.IncreaseTweenCapacity(1);

        Assert.Equal(grown, tweener.TweenCapacity);
    }

    /// <summary>
    /// Linear clamps its input, but the quadratic curve goes on past 1: 1.5 squared is 2.25. An
    /// undefined type acts as linear. The exponential curves miss their ends by 1/1024, and
    /// StepEaseOut is still 0 at 1.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, 1.5f, 1f)]
    [InlineData((EaseType)99, 0.25f, 0.25f)]
    [InlineData(EaseType.QuadEaseIn, 1.5f, 2.25f)]
    [InlineData(EaseType.SineEaseOut, 1f / 3f, 0.5f)]
    [InlineData(EaseType.CubicEaseInOut, 0.75f, 0.9375f)]
    [InlineData(EaseType.ExpoEaseIn, 0f, 1f / 1024f)]
    [InlineData(EaseType.ExpoEaseOut, 1f, 1023f / 1024f)]
    [InlineData(EaseType.BackEaseIn, 0.5f, -0.0877f)]
    [InlineData(EaseType.BackEaseInOut, 0.75f, 1.0997f)]
    [InlineData(EaseType.ElasticEaseOut, 0.15f, 1.3536f)]
    [InlineData(EaseType.ElasticEaseInOut, 0.575f, 1.1768f)]
    [InlineData(EaseType.BounceEaseOut, 0.5f, 0.7656f)]
    [InlineData(EaseType.BounceEaseInOut, 0.75f, 0.6172f)]
    [InlineData(EaseType.StepEaseOut, 1f, 0f)]
    [InlineData(EaseType.Spring, 0.5f, 1.051f)]
    public void Curves_have_their_shapes(EaseType type, float value, float expected) =>
        Assert.Equal(expected, Easing.Ease(type, 0f, 1f, value), 1e-3f);

    [Fact]
    public void Every_curve_but_two_steps_leads_from_its_start_to_its_end() =>
        Assert.All(Enum.GetValues<EaseType>().Except([EaseType.StepEaseOut, EaseType.StepEaseInOut]), type =>
        {
            // The tolerance of 0.001 is just wide enough for that 1/1024. Starting at 2 catches a
            // curve that leaves out its start value.
            Assert.Equal(2f, Easing.Ease(type, 2f, 3f, 0f), 1e-3f);
            Assert.Equal(3f, Easing.Ease(type, 2f, 3f, 1f), 1e-3f);
        });

    private void Record(float value) => _values.Add(value);

    /// <summary>A sprite, a sprite among others, and a callback's owner, each tweened until it is destroyed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] TweenAndDestroyThings()
    {
        // These locals live in a method that is not inlined, so no reference to them lingers in
        // the caller when it collects.
        var (sprite, others, starter) = (Spawn<SpriteRenderer>(), Spawn<SpriteRenderer>(), Spawn<Starter>());
        sprite.LTAlphaTo(0f, 0.25f).SetCompletionCallback(starter.OnComplete);
        new[] { others }.LTColorTo(Color.Red, 0.25f);
        0f.LTTo(1f, 0.25f, starter.Take);
        // Outlasts the tweens, so they are finished before their targets are destroyed.
        Run(0.5f);

        foreach (var thing in new Component[] { sprite, others, starter })
            thing.SceneObject.Destroy();
        // Weak references let the caller see whether the objects are still held without holding
        // them itself.
        return [new(sprite.SceneObject), new(others.SceneObject), new(starter.SceneObject)];
    }

    private void SetOther(float value) => _other = value;

    private sealed class Starter : Behaviour
    {
        public bool WasTold { get; private set; }

        public void OnComplete(bool hasFinished) => WasTold = true;

        /// <summary>
        /// Does nothing with the value; it is there so that a tween's delegate refers to this
        /// object.
        /// </summary>
        public void Take(float value)
        {
        }
    }
}
