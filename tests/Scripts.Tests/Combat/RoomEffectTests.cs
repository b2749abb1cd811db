/*
 * Checks the boss entrance warning in a started room: where it places itself and whether it shows
 * at all. Begin has to come first, since the tests use the room and the save service.
 */
using Engine.Particles;
using Scripts.Tests.Flow;

namespace Scripts.Tests.Combat;

public sealed class RoomEffectTests : PlayThroughTest
{
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(20f, 27f)]
    public void A_boss_warning_moves_to_the_nearer_edge_of_the_room(float placed, float edge)
    {
        Begin();
        var left = Find.First<Room>()!.Transform.Position;
        var warning = SpawnYaml("{ base: fx/BossEntranceWarning, BossEntranceWarningFx: { height: 7 } }");
        // Placed relative to the room's left edge. The right edge is at 27, so 3 lies nearer the
        // left and 20 nearer the right.
        warning.Transform.Position = left + new Vector2(placed, 5f);

        Step();
        Assert.Equal(left.X + edge, warning.Transform.Position.X, 0.2f);
        Assert.Equal(6f, warning.GetComponentInChildren<ParticleSystem>()!.ShapeSize.Y);
    }

    [Fact]
    public void The_warning_of_a_dead_boss_is_gone()
    {
        Begin();
        // The boss is recorded before the warning is spawned, so the warning finds the entry as it
        // starts.
        ServiceLocator.GetService<LocationCentricSaveManager>().SetCategoryContent(SavingCategories.Enemy, "Rhino");
        var warning = SpawnYaml("{ base: fx/BossEntranceWarning, BossEntranceWarningFx: { bossId: { id: Rhino } } }");

        Step();
        Assert.False(warning.IsActive);
    }
}
