/*
 * Spawns non-playable actors from short YAML and checks how direction works on them: first on the
 * picture and the facing, then on the side where the actor looks for ground.
 */
using Support;

namespace Scripts.Tests.Actors;

public sealed class ActorTests : EngineTest
{
    [Theory]
    [InlineData(0f, true, 0, 2f)]
    [InlineData(-3f, false, 0, -1f)]
    [InlineData(0.1f, true, 1, 1f)]
    public void Flipping_turns_the_picture_and_on_request_the_facing(float direction, bool turns, int facing, float scale)
    {
        var actor = SpawnYaml("{ scale: [2, 1], NonPlayableActor: {} }").RequireComponent<NonPlayableActor>();

        // Just the sign of the direction counts: -3 turns a scale of 2 into -1, 0.1 into 1, and 0
        // leaves the 2 alone.
        actor.FlipHorizontal(direction, turns);
        Assert.Equal((facing, scale), (actor.FacingDirection, actor.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-1f, true)]
    public void At_a_ledge_it_probes_the_way_it_moves_or_else_the_way_it_faces(float moving, bool findsGround)
    {
        TestGround.Draw("===..");
        var actor = SpawnYaml("""
            position: [2.6, 1.5]
            Controller2D: { CollisionMask: Ground, OneWayCollisionMask: OneWayGround }
            NonPlayableActor: {}
            """).RequireComponent<NonPlayableActor>();
        actor.FlipHorizontal(1f, true);
        actor.SetMovingDirection(new Vector2(moving, 0f));
        actor.Controller.Move();

        Assert.Equal(findsGround, actor.IsGroundAvailableInFrontOfActor(new Vector2(0.2f, 0f), 0.5f));
        // Holds in both rows: when the actor moves left while facing right, the front and the back
        // probe both find the ground on the left, so the back goes by the facing.
        Assert.True(actor.IsGroundAvailableInBackOfActor(new Vector2(0.2f, 0f), 0.5f));
    }
}
