/*
 * Player events start eased changes of the camera's orthographic size through SimpleZoom. Resting
 * and death go to fixed sizes, while the end of a rest returns to the size read in OnCreate.
 * Without a SimpleZoom nothing moves.
 */
using Engine.Rendering;
using Orvex.Camera2D;

/// <summary>Moves in on the player while they rest and when they die.</summary>
[Requires(typeof(Camera))]
public sealed class CameraZoomController : Behaviour
{
    /// <summary>
    /// Orthographic size is half the view's height, so less is closer: 5.625 against the default
    /// 7.5 shows three quarters of the height.
    /// </summary>
    private const float RestingZoomInValue = 5.625f;
    private const float RestingZoomInDuration = 1.5f;
    private const float RestingZoomOutDuration = 1.5f;
    private const float DeathZoomInValue = 6.75f;
    private const float DeathZoomInDuration = 1f;

    private SimpleZoom? _simpleZoom;
    private float _defaultOrthoSize;

    protected override void OnCreate()
    {
        _simpleZoom = GetComponent<SimpleZoom>();
        _defaultOrthoSize = RequireComponent<Camera>().OrthographicSize;
    }

    protected override void OnEnable()
    {
        this.Listen<PlayerEnterRestingEvent>(_ => ZoomTo(RestingZoomInValue, RestingZoomInDuration));
        this.Listen<PlayerExitRestingEvent>(_ => ZoomTo(_defaultOrthoSize, RestingZoomOutDuration));
        this.Listen<PlayerDiedEvent>(_ => ZoomTo(DeathZoomInValue, DeathZoomInDuration));
    }

    private void ZoomTo(float size, float duration) =>
        _simpleZoom.OrNull()?.SetCameraOrthoSize(size, duration, CameraEases.SineEaseInOut);
}
