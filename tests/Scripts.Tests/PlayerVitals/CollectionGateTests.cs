/*
 * Checks that objects in the world behave differently for a player who owns the matching artifact.
 * Place makes the player, hands over the artifact if it is owned, and only then creates the gated
 * object, so ownership is settled before the object starts. The bubble test gives its feather
 * afterwards instead, to show that a gate also answers to a find made during play.
 */
using Engine.Input;

public sealed class CollectionGateTests : EquippedPlayerTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_heavy_block_moves_only_for_the_glove(bool isOwned)
    {
        var block = Place("HeavyBlock", new Vector3(33f, 2f), "MasonsGlove", isOwned);

        // No room is loaded here to wake the block, so settle it on the floor.
        block.RequireComponent<MovableObject>().StopToMoveObject();

        // Neither button is released: the player walks right from X 30 towards the block at 33,
        // then holds West while still pressing right.
        Pad[GamepadButton.DpadRight].Send(true);
        Run(0.6f);
        Pad[GamepadButton.West].Send(true);
        Run(1.5f);

        Assert.Equal(isOwned, block.Transform.Position.X > 33.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Miasma_spares_only_the_masked(bool isOwned)
    {
        Place("Miasma", Vector3.Zero, "SageMask", isOwned);

        Run(3f);

        Assert.Equal(isOwned, Player.Health.IsHealthFull());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fireflies_follow_only_the_owner_of_their_jar(bool isOwned)
    {
        var light = Place("FireflyLight", Vector3.Zero, "FireflyJar", isOwned);

        // The light is placed at the origin, so it can share the player's position only by having
        // moved there.
        Assert.Equal((isOwned, isOwned), (light.IsActive, light.Transform.Position == Player.Transform.Position));
    }

    [Fact]
    public void A_thin_bubble_bears_the_player_from_the_moment_the_feather_is_found()
    {
        // The floor is switched off until the feather is found, so the search has to include
        // inactive objects.
        var floor = Place("ThinBubble", new Vector3(40f, 3f), "HeronFeather", isOwned: false)
            .GetComponentInChildren<Engine.Physics.BoxCollider>(includeInactive: true)!.SceneObject;
        Assert.False(floor.IsActive);

        Give("HeronFeather");
        Assert.True(floor.IsActive);
    }

    private void Give(string artifact) =>
        Get<PlayerCollection>().AddElement(Content.Load<PlayerArtifactElement>($"collection/{artifact}"));

    private SceneObject Place(string gate, Vector3 position, string artifact, bool isOwned)
    {
        // A gate looks for the player as it starts.
        _ = Player;
        if (isOwned)
            Give(artifact);
        var placed = Content.Load<Template>($"gated/{gate}").Instantiate(position);
        Step();
        // No room change happens here, so its closing event is raised by hand, after one step in
        // which the new object can start.
        Raise(new SceneUnloadCompleted());
        Step();
        return placed;
    }
}
