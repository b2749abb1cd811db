/*
 * Gives each of four moments in a toggle loop its own sprite alpha, and switches the collider only
 * in OnValueChanged, so the two warning phases change the look while the ground stays as it was.
 */
using Engine.Physics;
using Engine.Rendering;

/// <summary>A platform without animation, which shows the phases of its loop by how faint it is.</summary>
public sealed class TogglePlatformContent : ToggleLoopListener
{
    private const float AbsentAlpha = 0.15f;
    private const float ComingAlpha = 0.75f;
    private const float GoingAlpha = 0.5f;

    [Authored] private Collider? platfornGround;
    [Authored] private SpriteRenderer? platformSprite;

    protected override void OnInitialized(bool isOn) => OnValueChanged(isOn);

    protected override void OnValueChanged(bool isOn)
    {
        platfornGround?.Enabled = isOn;
        SetAlpha(isOn ? 1f : AbsentAlpha);
    }

    protected override void OnToggleWillOn() => SetAlpha(ComingAlpha);

    protected override void OnToggleWillOff() => SetAlpha(GoingAlpha);

    /// <summary>
    /// Replaces only the alpha and keeps the rest of the sprite's colour.
    /// </summary>
    private void SetAlpha(float alpha) => platformSprite?.Color = platformSprite.Color.WithAlpha(alpha);
}
