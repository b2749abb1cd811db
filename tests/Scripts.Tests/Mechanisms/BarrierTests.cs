/*
 * Raises blocking and unblocking events at a group with one gate, and checks through its collider
 * and sprite that a newer event overrides a pending one and that the delays are kept.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Scripts.Tests.Mechanisms;

/// <summary>The barriers that shut a room's exits, raised and lowered together by their group.</summary>
public sealed class BarrierTests : EngineTest
{
    [Fact]
    public void The_last_call_wins_and_a_barrier_is_solid_from_its_rise_until_it_has_sunk()
    {
        var group = SpawnYaml("""
            RoomExitsBlocking: { blockings: [$Gate], lockingDelay: 0.5, unlockingDelay: 1 }
            children: { Gate: { template: mechanisms/Barrier } }
            """);
        var gate = group.GetComponentInChildren<RoomBlocker>()!;
        var wall = gate.RequireComponent<BoxCollider>();
        var picture = gate.RequireComponent<SpriteRenderer>();
        Step();
        Assert.False(wall.Enabled || picture.Enabled);

        Raise(new RoomExitsBlockingEvent());
        Run(0.3f);
        // Comes 0.3 seconds into the 0.5 second delay. At 0.7 seconds the first call would have
        // been carried out, so a wall still off shows that it was cancelled.
        Raise(new RoomExitsUnblockingEvent());
        Run(0.4f);
        Assert.False(wall.Enabled);

        Raise(new RoomExitsBlockingEvent());
        Run(0.55f);
        Assert.True(wall.Enabled && picture.Enabled);

        Raise(new RoomExitsUnblockingEvent());
        var opened = Time.Now;
        RunUntil(() => !wall.Enabled, timeout: 4f);
        // The unlocking delay alone takes 1 second, so the wall must outlast it while the barrier
        // sinks.
        Assert.InRange(Time.Now - opened, 1.05f, 4f);
        Assert.False(picture.Enabled);
    }

    private static void Raise<T>(T notice)
        where T : GameEvent => EventMessenger.Instance.Raise(notice);
}
