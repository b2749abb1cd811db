namespace Scripts.Tests.Players;

public sealed class InteractionWalkTests : PlayerTest
{
    // The memory's spot on the near side lies inside the wall, a step from where she stands.
    [Fact]
    public void A_memory_beside_a_wall_is_taken_from_between_it_and_the_wall()
    {
        Start(Walled("m: { template: shrines/MemoryPoint, with: { memory: memories/Vigil } }", ".", ".", "Sm.", "#"));
        Game.Run(1f);

        Game.Press(Attack);
        Until(() => Find.First<MemoryPoint>()!.HasMemoryFound);
        Until(() => View.HasControl && Player.CurrentState is PlayerIdleState);
        Assert.Contains("Interact", States);
    }
}
