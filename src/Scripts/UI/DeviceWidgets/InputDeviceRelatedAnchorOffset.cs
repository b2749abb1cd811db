/*
 * Remembers the authored position on creation and places the rectangle at that position plus the
 * offset listed for the current device. The offset is applied once shortly after the start, then
 * again whenever the device listener reports a type.
 */
using Engine.UI;

/// <summary>Moves a rectangle from its authored place by an offset for the device in use.</summary>
[Requires(typeof(UiRect))]
public sealed class InputDeviceRelatedAnchorOffset : Behaviour
{
    [Authored] private InputRelatedAchor[] _anchorPositions = [];

    private UiRect _rectTransform = null!;
    private Vector2 _defaultAnchoredPosition;

    protected override void OnCreate()
    {
        _rectTransform = RequireComponent<UiRect>();
        _defaultAnchoredPosition = _rectTransform.AnchoredPosition;
    }

    protected override void OnEnable() => this.ListenToDevice(OnInputDeviceChanged);

    protected override void OnStart() => StartRoutine(MoveOnceDetected());

    private IEnumerator<Wait> MoveOnceDetected()
    {
        // Waits until the frame ends before asking the detector which device is in use.
        yield return Wait.EndOfFrame;
        UpdateAnchoredPosiiton(ServiceLocator.GetService<InputDeviceDetector>().InputDeviceType);
    }

    private void OnInputDeviceChanged(InputDeviceType type) => UpdateAnchoredPosiiton(type);

    /// <summary>
    /// Adding to the remembered position keeps offsets from piling up: from (10, 0), an offset of
    /// (0, 5) gives (10, 5) however often it is applied.
    /// </summary>
    private void UpdateAnchoredPosiiton(InputDeviceType type) =>
        _rectTransform.AnchoredPosition = _defaultAnchoredPosition + GetTargetAnchoredPositionOffset(type);

    /// <summary>
    /// The first entry for the device wins; without one, the rectangle returns to its authored
    /// place.
    /// </summary>
    private Vector2 GetTargetAnchoredPositionOffset(InputDeviceType type) =>
        Array.Find(_anchorPositions, anchor => anchor.TargetDevice == type)?.Offset ?? Vector2.Zero;

    /// <summary>The offset for one device.</summary>
    public sealed record InputRelatedAchor(InputDeviceType TargetDevice, Vector2 Offset);
}
