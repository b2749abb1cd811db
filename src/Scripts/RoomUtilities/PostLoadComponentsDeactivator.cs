/*
 * Switches off parts of its own scene in two stages while another scene is added. References are
 * gathered once on creation; global lights go out on the pre-load event, the rest when the base
 * class reports another scene loaded. Nothing here switches them on again.
 */
using Engine.Audio;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// Keeps the ground, light and ears of the room being left from interfering with the room being entered.
/// </summary>
public sealed class PostLoadComponentsDeactivator : OtherSceneListener
{
    private TilemapCollider[] _tilemapColliders = [];
    private Light[] _globalLights = [];
    private NavSurface? _navMeshSurface;
    private AudioListener? _audioListener;

    protected override void OnCreate() => CacheComponents();

    protected override void OnEnable()
    {
        // The base subscribes to scene loading; without this call the second stage would never
        // run.
        base.OnEnable();
        this.Listen<AdditiveScenePreLoadEvent>(OnAdditiveScenePreLoad);
    }

    protected override void OnOtherSceneLoaded() => DeactivateComponents();

    private void CacheComponents()
    {
        var scene = SceneObject.Scene;
        // Searches are limited to this object's scene, so the entered room's components are left
        // alone.
        _tilemapColliders = MultiSceneWorkflow.FindObjectsByType<TilemapCollider>(scene);
        _globalLights = MultiSceneWorkflow.FindObjectsByType<Light>(scene, light => light.Type == LightType.Global);
        _navMeshSurface = MultiSceneWorkflow.FindObjectByType<NavSurface>(scene);
        _audioListener = MultiSceneWorkflow.FindObjectWithTag(Tags.MainCamera, scene)?.GetComponent<AudioListener>();
    }

    private void OnAdditiveScenePreLoad(AdditiveScenePreLoadEvent preLoad) => DeactivateGlobalLights();

    private void DeactivateComponents()
    {
        // Cached objects may have been destroyed since creation, hence the check on each.
        foreach (var ground in _tilemapColliders)
            ground.OrNull()?.Enabled = false;
        _navMeshSurface.OrNull()?.Enabled = false;
        _audioListener.OrNull()?.Enabled = false;
    }

    private void DeactivateGlobalLights()
    {
        foreach (var light in _globalLights)
            light.OrNull()?.Enabled = false;
    }
}
