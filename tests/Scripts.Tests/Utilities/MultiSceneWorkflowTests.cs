/*
 * Checks the helpers that keep searches to one scene while several are loaded, and those that hand
 * a kept object back to the active scene.
 */
using Engine.Audio;

namespace Scripts.Tests.Utilities;

public sealed class MultiSceneWorkflowTests : EngineTest
{
    [Fact]
    public void Searches_keep_to_the_active_room_while_the_next_one_is_loaded()
    {
        AddContent("scenes/Next.yaml", "children: [{ tag: Respawn, AudioListener: {} }]");
        SceneLoader.Load("Next", LoadMode.Additive);
        Step(2);
        var own = SpawnYaml("{ tag: Respawn, AudioListener: {} }");
        var listeners = new List<AudioListener> { own.RequireComponent<AudioListener>() };

        // The list already holds an entry and is filled twice, so a search that only added to it
        // would leave duplicates.
        MultiSceneWorkflow.FindObjectsByType(listeners);
        MultiSceneWorkflow.FindObjectsByType(listeners);

        // The plain search finds the other room's object first, which shows that the helper below
        // really narrows it.
        Assert.Equal("Next", Find.WithTag(Tags.Respawn)!.Scene.Name);
        Assert.Same(own, MultiSceneWorkflow.FindObjectWithTag(Tags.Respawn));
        Assert.Equal([own], MultiSceneWorkflow.FindObjectsWithTag(Tags.Respawn));
        Assert.Equal([own], listeners.Select(listener => listener.SceneObject));
        var next = SceneLoader.GetScene("Next");
        Assert.Equal(next, MultiSceneWorkflow.FindObjectWithTag(Tags.Respawn, next)!.Scene);
    }

    [Fact]
    public void Only_a_kept_object_is_given_back_to_the_active_scene()
    {
        var (kept, local) = (new SceneObject("Kept"), new SceneObject("Local"));
        kept.KeepAcrossLoads();

        Assert.Equal((true, false), (kept.IsMarkedAsKeepAlive(), local.IsMarkedAsKeepAlive()));
        // The result tells whether there was anything to revert, so it is false for the local
        // object.
        Assert.Equal((true, false), (kept.RevertKeepAlive(), local.RevertKeepAlive()));
        Assert.Equal(SceneLoader.ActiveScene, kept.Scene);
    }
}
