/*
 * Runs each gust in two stages. OnToggleWillOn starts slow, short particles without any force,
 * then OnValueChanged turns on the force area and eases speed and length up to full. When the loop
 * turns off, the force stops at once while the length eases back. From the announcement until that
 * moment, the particles are moved to the camera each late frame.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>Gusts across the whole view in the rhythm of a toggle loop, each announced by slow motes.</summary>
public sealed class WindHorizontal : ToggleLoopListener
{
    private const float HalfTurn = 180f;
    private const float RestingLength = 1f;

    [Authored] private WindDirection _windDirection;
    [Authored] private Vector2 _particleShapeExtend = new(2f, 2f);
    [Authored] private float _prepareSpeedMultiplier = 0.25f;
    [Authored] private float _easeDuration = 0.75f;

    private Blower _blower;
    private Transform? _mainCameraTransform;
    private float _defaultLength;
    private bool _isActive;

    public enum WindDirection
    {
        ToLeft,
        ToRight,
    }

    /// <summary>A linear force blows towards its own left.</summary>
    public void SwapObjectRotation() => Transform.LocalAngle = _windDirection == WindDirection.ToRight ? HalfTurn : 0f;

    protected override void OnValidate() => SwapObjectRotation();

    protected override void OnCreate()
    {
        base.OnCreate();
        _blower = Blower.Under(this);
        _mainCameraTransform = MultiSceneWorkflow.FindObjectWithTag(Tags.MainCamera, SceneObject.Scene)?.Transform;
        // Read before SetLength first overwrites it, since each gust eases back up to this value.
        _defaultLength = _blower.Fx?.LengthScale ?? RestingLength;
    }

    protected override void OnStart()
    {
        // The orthographic size is half the view's height. Size 5 and aspect 2 give a view of 20
        // by 10, and the default extension makes the shape 22 by 12.
        if (_mainCameraTransform?.GetComponentInChildren<Camera>() is { } camera)
            _blower.Fx?.ShapeSize =
                new Vector2(camera.Aspect, 1f) * (camera.OrthographicSize * 2f) + _particleShapeExtend;
        _blower.SetBlowing(Loop.IsOnInAwake);
    }

    protected override void OnLateFrame()
    {
        if (_isActive)
            FollowCamera();
    }

    protected override void OnToggleWillOn()
    {
        _isActive = true;
        FollowCamera();
        SetSpeed(_prepareSpeedMultiplier);
        SetLength(RestingLength);
        // Plays the particles directly, because SetBlowing would switch the force on along with
        // them.
        _blower.Fx?.Play();
    }

    protected override void OnValueChanged(bool isOn)
    {
        _isActive = isOn;
        _blower.SetBlowing(isOn);
        // Speed is eased only on the way up; it stays at full after the gust until the next
        // announcement slows it again.
        if (isOn)
            Ease(_prepareSpeedMultiplier, 1f, SetSpeed);
        Ease(isOn ? RestingLength : _defaultLength, isOn ? _defaultLength : RestingLength, SetLength);
    }

    private void Ease(float from, float to, Action<float> set) =>
        from.LTTo(to, _easeDuration, set).SetEaseType(EaseType.SineEaseInOut);

    private void SetSpeed(float multiplier) => _blower.Fx?.SpeedMultiplier = multiplier;

    private void SetLength(float length) => _blower.Fx?.LengthScale = length;

    private void FollowCamera()
    {
        // Only the particles move, and only in the plane; the force area stays where it is.
        if (_mainCameraTransform.Exists())
            _blower.Fx?.Transform.Position = _mainCameraTransform.Position.XY;
    }
}
