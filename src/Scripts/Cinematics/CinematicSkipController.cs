using Engine.Input;
using Engine.UI;
using Orvex.Tween;

/// <summary>Any face button or a touch shows how to skip a cinematic; holding North or the touch skips it.</summary>
public sealed class CinematicSkipController : Behaviour
{
    [Authored] private UiGroup _skipInfoCG = null!;
    [Authored] private UiGroup? _skipBarCG;
    [Authored] private UiRect? _skipBar;
    [Authored] private float _skipDuration = 2f;
    [Authored] private float _autoHideDuration = 1f;
    [Authored] private float _fadeDuration = 0.75f;

    private SkipState _skipState;
    private float? _onPressTime;
    private float? _onReleaseTime;

    private enum SkipState
    {
        Inactive,
        Active,
        Finished,
        Disable,
    }

    private static bool HasAnyButtonDown => Devices.CurrentGamepad is { } pad
        && (pad[GamepadButton.South].WasPressed || pad[GamepadButton.East].WasPressed
            || pad[GamepadButton.West].WasPressed || pad[GamepadButton.North].WasPressed);

    private static bool HasTouchedOnScreen => Devices.Touchscreen.PrimaryTouch.Press.WasPressed;

    private static bool IsPressingTheSkipbutton =>
        Devices.CurrentGamepad?[GamepadButton.North].IsHeld == true || Devices.Touchscreen.PrimaryTouch.Press.IsHeld;

    protected override void OnEnable() => this.Listen<CinematicEndingEvent>(OnCinematicEnding);

    protected override void OnStart()
    {
        _skipInfoCG.Alpha = 0f;
        _skipBar?.Transform.LocalScale = new Vector3(0f, 1f, 0f);
        UpdateSkippingBar(0f);
    }

    protected override void OnFrame()
    {
        if (_skipState == SkipState.Inactive && (HasAnyButtonDown || HasTouchedOnScreen))
            ChangeTo(SkipState.Active);
        else if (_skipState == SkipState.Active && IsPressingTheSkipbutton)
            Hold();
        else if (_skipState == SkipState.Active)
            Release();
    }

    private void Hold()
    {
        _onReleaseTime = null;
        _onPressTime ??= Time.Now;
        var progress = Scalar.Clamp01((Time.Now - _onPressTime.Value) / _skipDuration);
        if (progress < 1f)
        {
            UpdateSkippingBar(progress);
            return;
        }

        _skipState = SkipState.Finished;
        EventMessenger.Instance.Raise(new CinematicSkipEvent());
    }

    private void Release()
    {
        _onPressTime = null;
        _onReleaseTime ??= Time.Now;
        UpdateSkippingBar(0f);
        if (Time.Now - _onReleaseTime >= _autoHideDuration)
            ChangeTo(SkipState.Inactive);
    }

    private void ChangeTo(SkipState state)
    {
        (_skipState, _onReleaseTime) = (state, null);
        _skipInfoCG.LTAlphaTo(state == SkipState.Active ? 1f : 0f, _fadeDuration);
    }

    private void UpdateSkippingBar(float progress)
    {
        UIUtility.SetCanvasGroupVisibility(_skipBarCG, progress > 0f);
        var eased = progress * progress * (3f - 2f * progress);
        _skipBar?.Transform.LocalScale = new Vector3(eased, _skipBar.Transform.LocalScale.Y, 0f);
    }

    private void OnCinematicEnding(CinematicEndingEvent ending)
    {
        if (_skipState != SkipState.Finished)
            _skipState = SkipState.Disable;
    }
}
