/*
 * Plays short clips whose sprites are named by single letters and compares the letters shown frame
 * by frame with an expected string. The constructor sets up one animator and records its start,
 * end and frame events in order. Clip builds the clips, and Watch reads the sprite and then steps
 * the engine. This works because the engine and the clips run at the same frame rate, so one step
 * is one clip frame.
 */
using Engine.Rendering;
using Engine.UI;
using Orvex.SpriteUtilities;

namespace Orvex.Tests.SpriteUtilities;

public sealed class SpriteAnimatorTests : EngineTest
{
    private const float FrameRate = 16f;

    private readonly SpriteRenderer _renderer;
    private readonly SpriteAnimator _animator;
    private readonly List<string> _notices = [];

    public SpriteAnimatorTests()
    {
        FramesPerSecond = FrameRate;
        _renderer = Spawn<SpriteRenderer>();
        _animator = _renderer.SceneObject.AddComponent<SpriteAnimator>();
        _animator.AnimationStarted += clip => _notices.Add($"start {clip.AnimName}");
        _animator.AnimationEnded += clip => _notices.Add($"end {clip.AnimName}");
        // The sprite's name is noted as well, to prove that the sprite has already changed when
        // the event arrives.
        _animator.FrameEntered += (_, frame) => _notices.Add($"{frame.EventName} on {_renderer.Sprite!.Name}");
    }

    /// <summary>
    /// Once returns to its first sprite after the end, while ClampForever holds the last one in the
    /// direction of play. PingPong does not show its turning frames twice.
    /// </summary>
    [Theory]
    [InlineData(SpriteAnimationWrapMode.Loop, false, "ABCABCA", 0)]
    [InlineData(SpriteAnimationWrapMode.PingPong, false, "ABCBABC", 0)]
    [InlineData(SpriteAnimationWrapMode.Once, false, "ABCAAAA", 1)]
    [InlineData(SpriteAnimationWrapMode.ClampForever, false, "ABCCCCC", 1)]
    [InlineData(SpriteAnimationWrapMode.ClampForever, true, "CBAAAAA", 1)]
    public void The_wrap_mode_decides_what_follows_the_last_frame(
        SpriteAnimationWrapMode mode, bool reverse, string shown, int ends)
    {
        _animator.ReverseAnimatorDirection(reverse);
        _animator.Play(Clip("ABC", mode));

        Assert.Equal(shown, Watch(shown.Length));
        Assert.Equal(ends, _notices.Count(notice => notice == "end ABC"));
        Assert.Equal(ends == 0, _animator.IsAnimatorRunning);
    }

    /// <summary>
    /// Start is a fraction of the clip: 0.5 of four frames begins at C, and 1 begins at D, not past
    /// the end. The first sprite already shows during a delay. At half speed a start of 0.125 is
    /// half a frame in, so A lasts one step and B two. Speed 8 still shows every frame, and
    /// direction -1 starts from the far end.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 1f, 1, "CDAB")]
    [InlineData(1f, 0f, 1f, 1, "DABC")]
    [InlineData(0f, 2f / FrameRate, 1f, 1, "AAAB")]
    [InlineData(0f, 0f, 0.5f, 1, "AABB")]
    [InlineData(0.125f, 0f, 0.5f, 1, "ABBC")]
    [InlineData(0f, 0f, 8f, 1, "ABCD")]
    [InlineData(0f, 0f, 1f, -1, "DCBA")]
    public void Start_delay_speed_and_direction_shape_a_play(
        float start, float delay, float speed, int direction, string shown)
    {
        _animator.Play(Clip("ABCD", SpriteAnimationWrapMode.Loop), false, start, delay, speed, direction);

        Assert.Equal(shown, Watch(shown.Length));
    }

    [Theory]
    [InlineData(false, "BCA")]
    [InlineData(true, "ABC")]
    public void Only_force_restarts_the_current_clip(bool force, string shown)
    {
        var clip = Clip("ABC", SpriteAnimationWrapMode.Loop);
        _animator.Play(clip);
        Step();

        // The clip is at B by now: without force it simply goes on, with force it begins again at
        // A.
        _animator.Play(clip, force);

        Assert.Equal(shown, Watch(3));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_event_stays_with_its_frame_and_is_not_repeated_by_the_ending(int direction)
    {
        var clip = Clip("ABC", SpriteAnimationWrapMode.Once)
            .With("customEvents", new SpriteAnimationEvent[] { new(0, "flash"), new(0, "shadowed") });

        _animator.Play(clip, direction: direction);
        Step(5);

        Assert.Equal(["start ABC", "flash on A", "end ABC"], _notices);
    }

    [Fact]
    public void The_queue_comes_before_the_follow_up_that_a_clip_names()
    {
        _animator.PlayQueued(Clip("AB").With("queuedClip", Clip("X")));
        _animator.PlayQueued(Clip("CD").With("queuedClip", Clip("EF")), direction: -1);

        // AB starts at once because nothing is playing. CD is queued, so it wins over the X that
        // AB names, and runs backwards. With the queue empty, the EF named by CD follows, forwards
        // again.
        Assert.Equal("ABDCEFF", Watch(7));
    }

    [Fact]
    public void A_listener_that_starts_a_clip_at_the_end_drops_the_queue()
    {
        var instead = Clip("XY");
        _animator.AnimationEnded += _ => _animator.Play(instead);
        _animator.Play(Clip("AB"));
        _animator.PlayQueued(Clip("CD"));

        // CD never shows. The handler asks for XY again when XY ends, but an unforced Play of the
        // current clip does not restart it, so Y stays.
        Assert.Equal("ABXYYY", Watch(6));
    }

    [Fact]
    public void Stopping_keeps_the_sprite_and_announces_no_end()
    {
        _animator.With("disableWhenNotActive", true).Play(Clip("ABC"));
        _animator.PlayQueued(Clip("D"));
        Step();

        _animator.Stop();

        Assert.Equal("BBB", Watch(3));
        // Stopping also empties the queue, and the animator disables itself because of the field
        // set above.
        Assert.Equal((0, false), (_animator.QueuedClipCount, _animator.Enabled));
        Assert.Equal(["start ABC"], _notices);
    }

    [Fact]
    public void Copies_with_a_random_start_play_out_of_step_on_images_during_a_pause()
    {
        Time.Scale = 0f;
        var images = Enumerable.Range(0, 12).Select(_ => Spawn<Image>()).ToList();
        foreach (var image in images)
        {
            // The fields are set in the callback, so that they are in place when the animator
            // picks its default clip and start.
            image.SceneObject.AddComponent<SpriteAnimator>(animator => animator
                .With("animationClips", new[] { Clip("ABCD", SpriteAnimationWrapMode.Loop) })
                .With("useUnscaledTime", true)
                .With("defaultClipData", new DefaultClipData()
                    .With("startTimeOffset", DefaultClipData.AwakeDataState.Random)));
        }

        var first = images.ConvertAll(image => image.Sprite!.Name);
        Step();

        // Twelve images over four frames are very unlikely to start on the same one.
        Assert.True(first.Distinct().Count() > 1);
        // Neighbouring frames always differ, also from D back to A, so one step must change every
        // image although scaled time stands still.
        Assert.All(images, (image, i) => Assert.NotEqual(first[i], image.Sprite!.Name));
    }

    [Fact]
    public void A_clip_of_a_figure_plays_with_its_events_and_announces_its_end()
    {
        _animator.Play(Content.Load<SpriteAnimationClip>("Lamplighter/use"));
        Run(2f);

        Assert.Equal(["start use", "interaction_Off on use_11", "end use"], _notices);
    }

    /// <summary>
    /// Each character becomes one frame whose sprite bears that character as its name. Events are
    /// enabled on both entering and leaving, so a duplicate notice would show up.
    /// </summary>
    private static SpriteAnimationClip Clip(
        string frames, SpriteAnimationWrapMode mode = SpriteAnimationWrapMode.ClampForever) =>
        new SpriteAnimationClip { FullName = frames }
            .With("frames", frames.Select(name =>
                new Sprite($"{name}", Sprite.White.Texture, default, default, 1f)).ToArray())
            .With("frameRate", FrameRate)
            .With("wrapMode", mode)
            .With("sendEventOnEnter", true)
            .With("sendEventOnExit", true);

    private string Watch(int frames)
    {
        var shown = "";
        // The sprite is read before each step, so the first letter is what shows right after Play,
        // and the animator ends one step beyond the last letter. The string's length serves as the
        // counter, which needs one-letter names.
        for (; shown.Length < frames; Step())
            shown += _renderer.Sprite!.Name;

        return shown;
    }
}
