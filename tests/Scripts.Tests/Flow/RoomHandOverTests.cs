/*
 * Records the state of the ground and the global light at two moments of a walk from Crypt_1 to
 * Crypt_2, and compares the record with the expected order. Describe puts a scene into words, and
 * _seen gathers them as the events arrive.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Scripts.Tests.Flow;

/// <summary>
/// While two rooms are loaded at once, only the one being entered may hold the player up or light the view.
/// </summary>
public sealed class RoomHandOverTests : PlayThroughTest
{
    private readonly List<string> _seen = [];

    /// <summary>
    /// The base constructor has already added Crypt without a backdrop; this definition adds one.
    /// </summary>
    public RoomHandOverTests() => AddContent(
        "locations/Crypt.yaml",
        "defaultRoom: Crypt_1\nground: scenery/thornwood/Ground\nbackdrop: scenery/thornwood/Backdrop");

    [Fact]
    public void The_room_left_puts_out_its_light_before_the_next_takes_over_and_drops_its_ground_once_that_has_loaded()
    {
        Begin();
        var left = SceneLoader.ActiveScene;
        Assert.Equal("ground on, light on", Describe(left));

        // Kept in a variable so that the same delegate can be removed in the finally block. The
        // event is static and would otherwise hold on to this test after it ends.
        Action<Scene, LoadMode> loaded = (scene, _) =>
            _seen.Add($"{scene.Name} loaded: {Describe(left)}; its own {Describe(scene)}");
        SceneLoader.SceneLoaded += loaded;
        EventMessenger.Instance.AddListener<AdditiveScenePreLoadEvent>(_ => _seen.Add($"activating: {Describe(left)}"));
        try
        {
            WalkTo("Crypt_2");
        }
        finally
        {
            SceneLoader.SceneLoaded -= loaded;
        }

        // The old ground must still be on at activation and off once the next room, with its own
        // ground, has loaded.
        Assert.Equal(
            ["activating: ground on, light off", "Crypt_2 loaded: ground off, light off; its own ground on, light on"],
            _seen);
    }

    private static string Describe(Scene scene)
    {
        var ground = MultiSceneWorkflow.FindObjectsByType<TilemapCollider>(scene);
        var lights = MultiSceneWorkflow.FindObjectsByType<Light>(scene, light => light.Type == LightType.Global);
        // An empty array would pass TrueForAll and read as "on", so a scene without ground or
        // light has to fail here.
        Assert.NotEmpty(ground);
        Assert.NotEmpty(lights);
        return $"ground {OnOrOff(ground)}, light {OnOrOff(lights)}";
    }

    private static string OnOrOff(Component[] parts) => Array.TrueForAll(parts, part => part.Enabled) ? "on"
        : Array.TrueForAll(parts, part => !part.Enabled) ? "off"
        : "partly on";
}
