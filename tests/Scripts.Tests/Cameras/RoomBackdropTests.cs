using DevTools.Playing;
using Engine.Assets;
using Engine.Rendering;
using Orvex.Camera2D;

namespace Scripts.Tests.Cameras;

public sealed class RoomBackdropTests
{
    private static readonly string[] SkyLayers = ["Mountains", "Grove"];
    private static readonly string[] OwnLayers = ["Clouds", "Woods", "Elders", "Thicket", "Mist", "Undergrowth"];

    [Fact]
    public void Neighbours_set_out_the_wood_apart_and_a_room_sets_it_out_alike_every_time()
    {
        var first = SetOutIn("Thornwood_01");
        var second = SetOutIn("Thornwood_02");

        var again = SetOutIn("Thornwood_01");
        Assert.All(first, layer => Assert.Equal(layer.Value, again[layer.Key], 0.001f));
        Assert.All(OwnLayers, layer => Assert.NotEqual(first[layer], second[layer], 0.5f));
    }

    [Theory]
    [InlineData("Thornwood_01")]
    [InlineData("Thornwood_06")]
    public void The_sun_keeps_its_place_among_the_trees_around_it(string room)
    {
        var setOut = SetOutIn(room);

        Assert.All(SkyLayers, layer => Assert.Equal(setOut["Sun"], setOut[layer], 0.001f));
        Assert.InRange(setOut["Sun"], -5f, 5f);
    }

    /// <summary>How far each layer of the room's backdrop has been slid from where it was drawn, in units.</summary>
    private static Dictionary<string, float> SetOutIn(string room)
    {
        using var game = new GameSession(new SessionOptions { Room = room });
        game.Run(0.2f);
        var backdrop = Find.First<RoomBackdrop>()!;

        // A room may set its sun and sky out for itself; what is measured is the slide from there.
        var authored = ContentLibrary.Current.LoadScene(room).Root.GetComponentsInChildren<RoomBackdrop>(true)[0];
        var authoredOffsets = authored.GetComponentsInChildren<EndlessSprite>(true)
            .ToDictionary(layer => layer.SceneObject.Name, layer => layer.Offset);
        var shifts = backdrop.GetComponentsInChildren<EndlessSprite>()
            .ToDictionary(layer => layer.SceneObject.Name, layer => layer.Offset - authoredOffsets[layer.SceneObject.Name]);
        var sun = backdrop.Transform.FindChild("Sun")!;
        shifts["Sun"] = sun.LocalPosition.X - authored.Transform.FindChild("Sun")!.LocalPosition.X
            - Followed(backdrop, sun);
        return shifts;
    }

    // How far the sun has gone with the camera since the room's first view, which is where the backdrop stands.
    private static float Followed(RoomBackdrop backdrop, Transform sun) =>
        (Find.First<ParallaxController>()!.PreviousCameraPosition.X - backdrop.Transform.Position.X)
        * sun.SceneObject.RequireComponent<ParallaxLayer>().SpeedVector.X;
}
