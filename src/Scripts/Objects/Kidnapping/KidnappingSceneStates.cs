using Engine.Rendering;

/// <summary>Gives the trap room its eerie look on the first visit, and its everyday one ever after.</summary>
public sealed class KidnappingSceneStates : Behaviour
{
    [Authored] private SceneObject? _firstTimeLightRoot;
    [Authored] private SceneObject? _defaultLightRoot;
    [Authored] private GlobalLightState[] _globalLights = [];
    [Authored] private TilemapRenderer? _backgroundTilemap;
    [Authored] private Material? _firstTimeMaterial;
    [Authored] private Material? _defaultMaterial;
    [Authored] private SceneFogSettings? _firstTimeFogSettings;
    [Authored] private SceneFogSettings? _defaultTimeFogSettings;
    [Authored] private SceneObject[] _firstTimeEntitites = [];
    [Authored] private LocationData? _conditionalLocation;

    public bool HasVisitedBefore => PlayerKidnapping.IsLocationVisited(_conditionalLocation);

    protected override void OnStart() => StartRoutine(ApplyLook());

    private static void SetActive(SceneObject? target, bool value) => target?.SetActive(value);

    private static void SetRenderersMaterial(Renderer? renderer, Material? material)
    {
        if (renderer is not null && material is not null)
            renderer.Material = material;
    }

    private IEnumerator<Wait> ApplyLook()
    {
        // The minimap marks the visit as the room starts.
        yield return Wait.EndOfFrame;
        var visited = HasVisitedBefore;
        SetActive(_firstTimeLightRoot, !visited);
        SetActive(_defaultLightRoot, visited);
        if (visited)
        {
            foreach (var light in _globalLights)
                light.SetToDefault();
            foreach (var entity in _firstTimeEntitites)
                SetActive(entity, false);
        }

        SetRenderersMaterial(_backgroundTilemap, visited ? _defaultMaterial : _firstTimeMaterial);

        // The fog of the room before is still in the air for one more frame.
        yield return Wait.NextFrame;
        var (fog, other) = visited
            ? (_defaultTimeFogSettings, _firstTimeFogSettings)
            : (_firstTimeFogSettings, _defaultTimeFogSettings);
        SetActive(other?.SceneObject, false);
        SetActive(fog?.SceneObject, true);
        fog?.SetShaderParamters();
    }

    /// <summary>How a global light looks once the room has lost its menace.</summary>
    public sealed class GlobalLightState
    {
        [Authored] private Light? _globalLight;
        [Authored] private float _intensity = 1f;
        [Authored] private Color _color = Color.White;

        public void SetToDefault()
        {
            if (_globalLight is null)
                return;

            _globalLight.Color = _color;
            _globalLight.Intensity = _intensity;
        }
    }
}
