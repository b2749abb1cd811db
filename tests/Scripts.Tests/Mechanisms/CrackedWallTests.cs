/*
 * Checks a breakable wall through hits given straight to its ReceiveHit, so no sword or player
 * attack is involved. Begin draws room A with the wall and its neighbour B; Visit walks the player
 * across the edge and waits until the room left behind is unloaded, which is what puts the wall's
 * saved state to the test. A broken wall stays open after such a round trip, while a merely
 * cracked one starts afresh.
 */
using Engine.Particles;
using Engine.Rendering;
using Scripts.Tests.Players;

namespace Scripts.Tests.Mechanisms;

/// <summary>A cracked wall of three blows between the player and a neighbouring room.</summary>
public sealed class CrackedWallTests : PlayerTest
{
    /// <summary>
    /// Looked up on each use, because leaving and re-entering the room replaces the wall and a kept
    /// reference would point at the old one.
    /// </summary>
    private BreakableWall Wall => Find.First<BreakableWall>()!;

    private static Tilemap Ground => Find.All<Tilemap>().First(map => map.Name == "Ground");

    [Fact]
    public void Each_blow_deepens_the_cracks_and_the_last_opens_the_way_for_good()
    {
        Begin();
        var cracks = Wall.GetComponentsInChildren<SpriteRenderer>().First(sprite => sprite.Name == "Cracks");
        Assert.True(IsWalled());
        Assert.False(cracks.Enabled);

        var stages = new List<string>();
        for (var blow = 0; blow < 3; blow++)
        {
            Assert.True(Wall.ReceiveHit(new HitData(Wall.Transform.Position, Vector3.Right)));
            stages.Add(cracks.Enabled ? cracks.Sprite!.Name : "none");
        }

        // The third blow switches the cracks off along with the wall, hence "none" rather than a
        // third sprite.
        Assert.Equal(["Crack_0", "Crack_1", "none"], stages);
        Assert.False(IsWalled());
        Assert.True(Wall.HasWallBroken);
        Assert.False(Wall.ReceiveHit(new HitData(Wall.Transform.Position, Vector3.Right)));

        Visit("B");
        Visit("A");
        Assert.False(IsWalled());
        Assert.False(Wall.CanReceiveHit);
    }

    [Fact]
    public void A_wall_cracked_but_not_broken_is_whole_again_on_the_next_visit()
    {
        Begin();
        Wall.ReceiveHit(new HitData(Wall.Transform.Position, Vector3.Right));
        Wall.ReceiveHit(new HitData(Wall.Transform.Position, Vector3.Right));

        Visit("B");
        Visit("A");
        Wall.ReceiveHit(new HitData(Wall.Transform.Position, Vector3.Right));
        Assert.True(IsWalled());
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-1f, -1f)]
    public void The_rubble_flies_the_way_of_the_last_blow_and_a_blow_straight_up_throws_it_right(float x, float side)
    {
        Begin();
        var rubble = Wall.GetComponentsInChildren<ParticleSystem>()[0];
        // Read before the first blow, since breaking the wall changes this range; its sign is the
        // baseline that the final direction is compared with.
        var thrown = rubble.VelocityX;
        for (var blow = 0; blow < 3; blow++)
            Wall.ReceiveHit(new HitData(Wall.Transform.Position, new Vector3(x, x == 0f ? 1f : 0f)));
        Game.Run(0.05f);

        Assert.Equal(MathF.Sign(thrown.Max) * side, MathF.Sign(rubble.VelocityX.Max));
    }

    /// <summary>
    /// Both positions are floored to whole cells and subtracted, which turns the wall's world cell
    /// into one relative to the tilemap.
    /// </summary>
    private bool IsWalled() =>
        Ground.HasTile(Vector2Int.Floor(Wall.Transform.Position) - Vector2Int.Floor(Ground.Transform.Position));

    private void Begin() => Start(
        TestRooms.Draw("at: [0, 0]\nlegend: { w: { like: crackedWall, saveId: wall } }", "#.", "#.S....w...", "#"),
        TestRooms.Draw("at: [1, 0]", $"{new string('.', 26)}#", "..S.......................#", "#"));

    /// <summary>From beside the edge that leads there, past the wall whether it stands or not.</summary>
    private void Visit(string room)
    {
        var direction = room == "B" ? Right : Left;
        Player.Transform.Position = new Vector3(room == "B" ? 25.5f : 28.5f, 2f);
        Hold(direction);
        var other = room == "B" ? "A" : "B";
        // Waiting for the other room to unload matters: while it is still loaded, coming back
        // would meet the same wall.
        Until(() => SceneLoader.ActiveScene.Name == room && SceneLoader.LoadedScenes.All(scene => scene.Name != other));
        Release(direction);
        Game.Run(0.5f);
    }
}
