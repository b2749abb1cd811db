/*
 * Drives a Timeline described in YAML and checks its outcome through a Listener on the parent
 * object and a Cage whose height and activity the tracks change. One test runs a clip to its end,
 * the other expects a fault when a clip's target cannot be found.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class TimelineTests : EngineTest
{
    [Fact]
    public void Plays_once_on_request_and_leaves_things_where_it_put_them()
    {
        var room = SpawnYaml("""
            children:
              Cage: { position: [0, 9] }
              Sequence:
                Timeline:
                  clip:
                    events: { 0.25: ../shut, 0.5: ../Ring() }
                    tracks:
                      - ../Cage/Transform.LocalPosition.Y: { 0: 8, 0.5 in: 0 }
                      - ../Cage/Active: { 0: true, 1: false }
            """);
        var cage = room.Transform.FindChild("Cage")!;
        var timeline = room.GetComponentInChildren<Timeline>()!;
        var listener = room.AddComponent<Listener>();
        var heightWhenShut = 0f;
        listener.OnHeard = _ => heightWhenShut = cage.Position.Y;
        FramesPerSecond = 10;
        Run(1f);
        Assert.Equal(9f, cage.Position.Y);

        timeline.Play();
        Run(0.9f);
        Assert.True(cage.SceneObject.IsActive);
        Run(2f);

        Assert.Equal(["shut", "Ring()"], listener.Heard);
        // The event falls between two frames, yet sees the tracks at its own time: at 0.25 of 0.5
        // seconds the "in" easing gives 0.5 squared, so 8 * (1 - 0.25) = 6.
        Assert.Equal((6f, 0f), (heightWhenShut, cage.Position.Y));
        Assert.False(cage.SceneObject.IsActive || timeline.IsPlaying);
    }

    [Theory]
    [InlineData("events: { 0: Missing() }")]
    [InlineData("tracks: [Nowhere/Active: { 0: true }]")]
    [InlineData("tracks: [Transform.Height: { 0: 1 }]")]
    [InlineData("tracks: [Transform.LocalPosition: { 0: 1 }]")]
    public void A_call_or_track_that_reaches_nothing_is_a_fault(string clip)
    {
        // Play sits outside the assertion, so it must return normally; the fault belongs to the
        // next step.
        SpawnYaml($"Timeline: {{ clip: {{ {clip} }} }}").RequireComponent<Timeline>().Play();

        Assert.Throws<ComponentFaultException>(() => Step());
    }
}
