/*
 * Checks which main cameras an overlay camera adds itself to, and in what place. Each test writes
 * small scenes as yaml, loads them in turn and reads the overlay names back with StackOf.
 */
using Engine.Rendering;

namespace Scripts.Tests.Cameras;

public sealed class OverlayRegistrationTests : EngineTest
{
    /// <summary>
    /// The order matters as well as the names: a global overlay goes ahead of the one already held,
    /// a local one after it.
    /// </summary>
    [Theory]
    [InlineData("Global", "Own, Held", "Own")]
    [InlineData("Local", "Held, Own", "")]
    public void Stacks_on_the_main_camera_of_its_own_scene_and_if_global_of_every_later_one(
        string registration, string ownStack, string laterStack)
    {
        AddScene("Yard", $$"""
            - { name: Main, tag: MainCamera, Camera: { Overlays: [$Held] } }
            - { name: Held, Camera: { IsOverlay: true } }
            - { name: Own, Camera: { IsOverlay: true }, AutoOverlayCameraRegister: { registeryTpe: {{registration}} } }
            """);
        AddScene("Field", "- { name: Main, tag: MainCamera, Camera: {} }");

        Load("Yard", LoadMode.Single);
        // Loaded on top of the first scene, which stays, so both stacks can be read afterwards.
        Load("Field", LoadMode.Additive);

        Assert.Equal(ownStack, StackOf("Yard"));
        Assert.Equal(laterStack, StackOf("Field"));
    }

    [Fact]
    public void Leaves_alone_a_scene_whose_main_camera_is_inactive()
    {
        AddScene("Dark", """
            - { name: Main, tag: MainCamera, active: false, Camera: {} }
            - { name: Own, Camera: { IsOverlay: true }, AutoOverlayCameraRegister: { registeryTpe: Global } }
            """);

        Load("Dark", LoadMode.Single);

        Assert.Equal("", StackOf("Dark"));
    }

    private static string StackOf(string scene)
    {
        // Fails if the scene has no root named Main or more than one, so scenes written here need
        // exactly one.
        var main = SceneLoader.GetScene(scene).RootObjects.ToArray().Single(root => root.Name == "Main");
        return string.Join(", ", main.RequireComponent<Camera>().Overlays.Select(camera => camera.SceneObject.Name));
    }

    /// <summary>
    /// Indents every line by two spaces so that the list nests under its key; Insert does it for
    /// the first line, which has no line break before it.
    /// </summary>
    private void AddScene(string name, string children) =>
        AddContent($"scenes/{name}.yaml", "children:\n" + children.ReplaceLineEndings("\n  ").Insert(0, "  "));

    private void Load(string scene, LoadMode mode)
    {
        SceneLoader.Load(scene, mode);
        // Frames have to run until the load is done, or the roots could be read too early.
        RunUntil(() => SceneLoader.GetScene(scene).IsLoaded);
    }
}
