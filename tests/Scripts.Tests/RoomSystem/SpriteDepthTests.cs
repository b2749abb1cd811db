/*
 * Instantiates one built group of three sprites 300 times and reads the local depths that the
 * copies end up with. Sprites inside a copy must keep their authored spacing, while the copies
 * must all differ from one another.
 */
using Engine.Assets;
using Engine.Rendering;

namespace Scripts.Tests.RoomSystem;

public sealed class SpriteDepthTests : EngineTest
{
    private const int Groups = 300;

    [Fact]
    public void The_sprites_of_a_group_share_one_step_and_no_two_groups_of_a_load_share_theirs()
    {
        var group = Content.Build("Group", ContentNode.Parse(
            """
            SpriteZNudger: { sprites: [$Front, $Back, $Side] }
            children:
              Front: { SpriteRenderer: {} }
              Back: { position: [0, 0, 2], SpriteRenderer: {} }
              Side: { SpriteRenderer: {} }
            """,
            "test.yaml").AsMap());

        var steps = Enumerable.Range(0, Groups).Select(_ =>
        {
            var depths = group.Instantiate().GetComponentsInChildren<SpriteRenderer>()
                .Select(sprite => sprite.Transform.LocalPosition.Z).ToArray();
            // Back is authored at z 2 and the others at 0, so a shared step s gives s, s + 2, s.
            Assert.Equal([depths[0], depths[0] + 2f, depths[0]], depths);
            return depths[0];
        }).ToList();

        Assert.All(steps, step => Assert.InRange(step, 0f, 1f));
        Assert.Equal(Groups, steps.Distinct().Count());
    }
}
