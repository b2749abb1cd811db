/*
 * Tests FigureStep by baking a drawing, Walker.svg, together with the poses and clips of a
 * Walker.yaml that each test supplies. Bake writes the YAML and returns the result with its
 * faults; BakeController demands that there are none and loads the animator, and BakeClip takes
 * its clip named test, which the YAML or its base must therefore define. Locate turns the pixels
 * of one colour back into a point of the drawing, so the expected values can be worked out from
 * the drawing by hand.
 */
using Baker.Art;
using Baker.Figures;
using Baker.Pipeline;
using Engine.Animation;
using Engine.Assets;
using Engine.Rendering;

namespace Baker.Tests.Figures;

/// <summary>Bakes a small walker whose pieces have pure colours, and finds them again in the frames' pixels.</summary>
public sealed class FigureStepTests : IDisposable
{
    /// <summary>
    /// Pixels are read as little-endian numbers, alpha highest and red lowest, so the digits run
    /// backwards from the drawing's: #ff0000 is 0xff0000ff.
    /// </summary>
    private const uint Foot = 0xff0000ff;
    private const uint Knee = 0xff00ff00;
    private const uint Tassel = 0xffff0000;
    private const uint OpenEye = 0xffffffff;
    private const uint ShutEye = 0xff00ffff;

    /// <summary>
    /// At rest the hip is at 0 0, the knee at 15 20 and the foot at 0 40, so both halves of the leg
    /// are 25 long. The foot stands outside the body and does not move with it. Line numbers within
    /// this text are expected by the faulty drawing test.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-80 -80 160 160">
          <g id="body" pivot="0 0">
            <g id="leg" data-reach="foot">
              <g id="shin" pivot="15 20"><circle cx="15" cy="20" r="4" fill="#00ff00"/></g>
            </g>
            <g id="eye" pivot="0 -30">
              <g id="open"><circle cy="-30" r="4" fill="#ffffff"/></g>
              <g id="shut" data-hidden="true"><circle cy="-30" r="4" fill="#ffff00"/></g>
            </g>
            <g id="scarf" data-tip="-60 0" data-lag="0.2">
              <path d="M0 0 H-60" stroke="#000000"/><circle cx="-60" r="4" fill="#0000ff"/>
            </g>
          </g>
          <g id="foot" pivot="0 40"><circle cy="40" r="4" fill="#ff0000"/></g>
        </svg>
        """;

    private readonly Workshop _workshop = new();

    public FigureStepTests() => _workshop.Write("content/figures/Walker.svg", Drawing);

    public void Dispose() => _workshop.Dispose();

    /// <summary>
    /// With the body lowered by 10, hip and foot are 30 apart, so the knee lies 15 down and
    /// sqrt(25² - 15²) = 20 out, at 20 25. A foot 80 away is beyond the leg's 50, and the leg
    /// stretches until the knee is halfway, at 40. A foot at 40 0 turns the whole bend, which puts
    /// the knee above the line, at 20 -15. The scarf does not take on the body's turn: r-90 alone
    /// brings the tassel from -60 0 to 0 60, while both turns together would leave it at -60 0.
    /// </summary>
    [Theory]
    [InlineData("body: r90", OpenEye, 30, 0)]
    [InlineData("body: x5 sy0.5", OpenEye, 5, -15)]
    [InlineData("body: k45", OpenEye, 30, -30)]
    [InlineData("eye: shut y2", ShutEye, 0, -28)]
    [InlineData("body: y10", Foot, 0, 40)]
    [InlineData("body: y10", Knee, 20, 25)]
    [InlineData("leg: b-1", Knee, -15, 20)]
    [InlineData("foot: y40", Knee, 0, 40)]
    [InlineData("foot: x40 y-40", Knee, 20, -15)]
    [InlineData("body: r90, scarf: r-90", Tassel, 0, 60)]
    public void A_pose_puts_pieces_in_their_places(string pose, uint colour, float x, float y)
    {
        var frame = BakeClip($"clips: {{ test: {{ pose: {{ {pose} }} }} }}").Frames.Single();

        AssertNear(new Vector2(x, y), Locate(frame, colour));
    }

    [Fact]
    public void Keys_ease_swap_at_their_moment_and_end_on_the_last_pose()
    {
        var clip = BakeClip("""
            clips:
              test:
                fps: 4
                keys: { 0: , 0.5 in: { foot: x40, eye: shut }, 1 linear: { foot: x60 } }
                events: { 0.5: blink }
            """);

        // The second frame is halfway to the key at 0.5, and easing in gives 0.5² * 40 = 10. The
        // last frame shows the final pose, 60, and not the 50 that belongs to 0.75 seconds.
        Assert.Equal([0, 10, 40, 60], clip.Frames.Select(frame => MathF.Round(Locate(frame, Foot)!.Value.X)));
        // A swap is not eased: the eye shuts on its key, and opens again because the last key does
        // not name it.
        Assert.Equal([true, true, false, true], clip.Frames.Select(frame => Locate(frame, OpenEye).HasValue));
        Assert.Equal((1f, "blink"), (clip.Duration, clip.Events.Single().Signal));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_planted_foot_keeps_its_place_on_the_ground(float scale)
    {
        var clip = BakeClip($$"""
            scale: {{scale}}
            clips:
              test: { loop: true, length: 0.5, fps: 20, gait: { feet: [foot], speed: 2, contact: 0.5 } }
            """);

        // Adds the ground covered so far, at 2 world units a second and 72 drawing units to each,
        // or 7.2 a frame. A planted foot slides back by as much, so the sum stays constant.
        var prints = clip.Frames
            .Select((frame, i) => Locate(frame, Foot) + new Vector2(2f * 72f * i / 20f, 0f)).ToList();

        // Contact is half of 0.5 seconds, frames 0 to 5, in which the ground moves 36 units, so
        // the foot goes from 18 to -18. The scale raises the height but leaves the 18 alone, since
        // the speed is in world units.
        Assert.All(prints[..6], print => AssertNear(new Vector2(18f, 40f * scale), print));
        // Frame 7 is in the swing, where the foot must be off the ground.
        Assert.True(prints[7]!.Value.Y < 35f * scale);
    }

    [Fact]
    public void Cloth_follows_a_turn_late()
    {
        var frames = BakeClip("clips: { test: { length: 0.5, fps: 10, keys: { 0: , 0.1 step: { scarf: r90 } } } }")
            .Frames;

        // Half of the 0.2 lag has passed since the turn at 0.1, and the tassel is midway between
        // -60 0 and 0 -60. A stiff scarf turned by 45 would have it near -42 -42. By frame 4 the
        // lag is over.
        AssertNear(new Vector2(-30f, -30f), Locate(frames[2], Tassel), tolerance: 4f);
        AssertNear(new Vector2(0f, -60f), Locate(frames[4], Tassel));
    }

    [Fact]
    public void A_figure_changes_what_it_likes_of_its_base_and_may_lack_its_pieces()
    {
        // The drawing has no wing; a base may name such a piece without a fault, though a figure's
        // own clip may not.
        _workshop.Write("content/figures/shared/Biped.yaml", """
            poses: { lean: { body: x10, wing: r5, foot: x1 } }
            clips:
              lean: { pose: lean, loop: true, length: 1 }
              test: { like: lean }
            """);

        var clip = BakeClip("{ base: shared/Biped, poses: { lean: { foot: x-8 } }, clips: { lean: { fps: 3 } } }");

        // The clip test is like lean and gets the figure's fps of 3 through it, so one second
        // makes three frames. They hold one pose and are the same sprite.
        Assert.Equal((3, 1, true), (clip.Frames.Length, clip.Frames.Distinct().Count(), clip.Loop));
        // Poses merge piece by piece: the body's x10 comes from the base, the foot's x-8 from the
        // figure.
        AssertNear(new Vector2(10f, -30f), Locate(clip.Frames[0], OpenEye));
        AssertNear(new Vector2(-8f, 40f), Locate(clip.Frames[0], Foot));
    }

    [Fact]
    public void Each_clip_has_pages_of_its_own_and_a_frame_that_two_clips_share_is_kept_once()
    {
        var controller = BakeController("""
            clips:
              test: { pose: { body: r90 } }
              lean: { length: 0.5, fps: 4, keys: { 0: , 0.5: { body: r30 } } }
              rest: { pose: { body: r90 } }
            """);
        AnimationClip Clip(string name) => controller.States.Single(state => state.Name == name).Clip;

        var lean = Clip("lean").Frames;
        Assert.Single(lean.Select(frame => frame.Texture).Distinct());
        Assert.NotSame(Clip("test").Frames[0].Texture, lean[0].Texture);
        // The same object, not merely an equal picture: rest and test hold the same pose.
        Assert.Same(Clip("test").Frames[0], Clip("rest").Frames[0]);
        AssertNear(new Vector2(30f, 0f), Locate(Clip("rest").Frames[0], OpenEye));
    }

    [Theory]
    [InlineData("pose: { bdy: r1 }", "body")]
    [InlineData("pose: { body: q1 }", "q1")]
    [InlineData("pose: self", "built on itself")]
    [InlineData("like: test", "like itself")]
    [InlineData("keys: { 0.2: , 0.1: }", "must rise")]
    [InlineData("keys: { 0.2 bouncy: }", "bouncy")]
    [InlineData("length: 1, events: { 2: late }", "after the end")]
    [InlineData("length: 0", "above 0")]
    public void A_faulty_clip_fails_the_bake_at_its_line(string clip, string hint)
    {
        var fault = Assert.Single(Bake($"fps: 10\nposes: {{ self: self }}\nclips: {{ test: {{ {clip} }} }}").Faults);

        Assert.EndsWith("figures/Walker.yaml", fault.Line.File);
        Assert.Equal(clip == "pose: self" ? 2 : 3, fault.Line.Number);
        Assert.Contains(hint, fault.Message);
    }

    /// <summary>
    /// The last case narrows the view to start at x -50, which leaves the scarf's tip at -60
    /// outside, so the scarf's line is blamed.
    /// </summary>
    [Theory]
    [InlineData("data-reach=\"foot\"", "data-reach=\"shin\"", 3)]
    [InlineData("data-lag", "data-lack", 10)]
    [InlineData("id=\"shut\"", "id=\"open\"", 8)]
    [InlineData("-80 -80 160 160", "-50 -80 160 160", 10)]
    public void A_faulty_drawing_fails_the_bake_at_its_line(string sound, string faulty, int line)
    {
        _workshop.Write("content/figures/Walker.svg", Drawing.Replace(sound, faulty));

        var fault = Assert.Single(Bake("clips: { test: {} }").Faults);

        Assert.EndsWith($"figures/Walker.svg:{line}", fault.Line.ToString());
    }

    /// <summary>
    /// A colour that was not found is null and fails here too.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2? actual, float tolerance = 1f) =>
        Assert.True(actual is { } point && Vector2.Distance(expected, point) < tolerance,
            $"{actual} is not {expected}");

    /// <summary>
    /// The middle of the pixels of one colour, measured from the origin with y downwards, in the drawing's units:
    /// figures are drawn at fewer pixels than that.
    /// </summary>
    private static Vector2? Locate(Sprite frame, uint colour)
    {
        var pixels = frame.Texture.LoadPixels();
        // Only exact matches count, so blended edge pixels drop out; a round piece loses them
        // evenly and its middle stays put.
        var found = (
            from y in Enumerable.Range(0, (int)frame.Region.Height)
            from x in Enumerable.Range(0, (int)frame.Region.Width)
            let texel = ((int)frame.Region.Y + y) * frame.Texture.Width + (int)frame.Region.X + x
            where BitConverter.ToUInt32(pixels, texel * Texture.BytesPerPixel) == colour
            select new Vector2(x + 0.5f, y + 0.5f)).ToList();
        // The lower left corner of the trimmed region, in pixels with y upwards; the sum below
        // flips it and goes up by the height to reach the top row.
        var corner = frame.Frame.Min * frame.PixelsPerUnit + frame.TrimOffset;
        var unitsPerPixel = SpriteImage.DrawingUnitsPerWorldUnit / frame.PixelsPerUnit;
        return found.Count == 0
            ? null
            : (found.Aggregate((a, b) => a + b) / found.Count + new Vector2(corner.X, -corner.Y - frame.Region.Height))
                * unitsPerPixel;
    }

    private BakeResult Bake(string figure)
    {
        _workshop.Write("content/figures/Walker.yaml", figure);
        return _workshop.Bake(new FigureStep());
    }

    private AnimationClip BakeClip(string figure) =>
        BakeController(figure).States.Single(state => state.Name == "test").Clip;

    private AnimatorController BakeController(string figure)
    {
        Assert.Empty(Bake(figure).Faults);
        var library = new ContentLibrary(
            ContentFolder.Empty, ContentFolder.FromDisk(_workshop.PathOf("artifacts/baked")));
        return library.Load<AnimatorController>("Walker");
    }
}
