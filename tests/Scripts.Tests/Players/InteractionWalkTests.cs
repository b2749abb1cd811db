using DevTools.Playing;
using Engine.Input;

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

    // A narrow signpost stands between her and the rest's spot. Walking there she steps into its reach and out of it,
    // which leaves her in reach of nothing when she arrives.
    [Fact]
    public void Brushing_past_another_thing_on_the_way_to_a_rest_still_sits_her_down_at_the_rest()
    {
        Extras = Extras.With("templates/Signpost.yaml", "base: interaction/Area\nwith: { size: [0.25, 3] }");
        Start(Walled("r: shrines/RestPoint, p: { template: Signpost }", ".", ".", "..Spr.", "#"));
        Game.Run(1f);
        Assert.IsType<RestPoint>(Player.DataContainer.InteractionData.InteractionArea?.GetComponent<RestPoint>());

        Game.Press(Attack);
        Until(() => Game.Page is GameplayUIRestingState);
        Game.Run(1f);
        Game.Press(GamepadButton.East);
        Until(() => View.HasControl && Player.CurrentState is PlayerIdleState);
    }

    // Nothing is left to end the interaction when what she walks to is gone before she gets there.
    [Fact]
    public void A_thing_taken_away_while_she_walks_to_it_leaves_her_free()
    {
        Start(Walled("r: shrines/RestPoint", ".", ".", "..S.r.", "#"));
        Game.Run(1f);

        Game.Press(Attack);
        Assert.Equal("MoveToInteractionPoint", View.State);
        Find.First<RestPoint>()!.SceneObject.Destroy();
        Until(() => View.HasControl && Player.CurrentState is PlayerIdleState);
        Assert.Null(Game.Page as GameplayUIRestingState);
    }
}
