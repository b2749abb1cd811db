/*
 * Moves the holder of a tiled sprite and checks that its size makes up for the move.
 */
using Engine.Rendering;

namespace Scripts.Tests.RoomSystem;

public sealed class StretchedSpriteTests : EngineTest
{
    [Fact]
    public void A_stretched_sprite_keeps_its_far_corner_where_it_was_made_while_its_holder_moves()
    {
        var holder = SpawnYaml("""
            position: [4, 10]
            children:
              Cable:
                position: [0.5, 0]
                SpriteRenderer: { drawMode: Tiled }
                DynamicResizableSprite: { spriteRenderer: $self, targetSize: [1, 3] }
            """);
        var cable = holder.GetComponentInChildren<SpriteRenderer>()!;

        holder.Transform.Position = new Vector3(3f, 8f);
        Step();

        // The corner starts at (4.5 + 1, 10 + 3) = (5.5, 13); from the new place (3.5, 8) it is
        // (2, 5) away.
        Assert.Equal(new Vector2(2f, 5f), cable.Size);
    }
}
