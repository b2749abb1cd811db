/// <summary>The least seconds before a scene replaces all others; the screen fades over the same time.</summary>
public sealed class SceneActivationDurations : DataAsset
{
    [Authored] public float LocationEnterDuration { get; private set; } = 1f;
    [Authored] public float QuitGameDuration { get; private set; } = 1f;
    [Authored] public float ContinueLastLevelDuration { get; private set; } = 1f;
    [Authored] public float SwitchToCinematicDuration { get; private set; } = 2f;
    [Authored] public float ReturnFromCinematicDuration { get; private set; } = 3f;
}
