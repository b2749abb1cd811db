using Engine.Rendering;

/// <summary>Stacks the camera on its object onto the main camera of scenes as they load.</summary>
public sealed class AutoOverlayCameraRegister : Behaviour
{
    [Authored] private RegistrationType _registeryTpe;

    private enum RegistrationType
    {
        /// <summary>In every scene, below the other overlays.</summary>
        Global,

        /// <summary>In its own scene only, above the other overlays.</summary>
        Local,
    }

    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (_registeryTpe == RegistrationType.Global || scene == SceneObject.Scene)
            SetCameraAsOverlay(scene);
    }

    private void SetCameraAsOverlay(Scene scene)
    {
        var main = MultiSceneWorkflow.FindObjectWithTag(Tags.MainCamera, scene)?.GetComponent<Camera>();
        if (main is not null && TryGetComponent<Camera>(out var own))
            main.Overlays.Insert(_registeryTpe == RegistrationType.Global ? 0 : main.Overlays.Count, own);
    }
}
