/*
 * Sets a room's darkness once, at start, from whether the player owns the target artifact. Gaining
 * the artifact later changes nothing until OnStart runs again.
 */
using Engine.Rendering;

/// <summary>Blacks a room out until the player owns a light, and leaves it dim even then.</summary>
public sealed class DarkRoomDefaults : Behaviour
{
    private const float DefaultLightIntensityMultiplier = 0.25f;

    [Authored] private PlayerArtifactElement? _targetArtifact;
    [Authored] private SceneObject? _blackPanel;
    [Authored] private Light? _defaultLight;

    /// <summary>
    /// A room with no authored artifact counts as not owned, so its black panel is shown.
    /// </summary>
    public bool IsArtifactAvailable => _targetArtifact is not null && PlayerCollection.PlayerOwns(_targetArtifact);

    protected override void OnStart()
    {
        var hasLight = IsArtifactAvailable;
        SetBlackPanelActive(!hasLight);
        SetLightIntensity(hasLight ? DefaultLightIntensityMultiplier : 1f);
    }

    private void SetBlackPanelActive(bool value) => _blackPanel?.SetActive(value);

    /// <summary>
    /// Scales the authored intensity instead of replacing it: 2 becomes 0.5 with the artifact. A
    /// second call would scale the result again, to 0.125.
    /// </summary>
    private void SetLightIntensity(float multiplier) => _defaultLight?.Intensity *= multiplier;
}
