/*
 * Compares the screen's orientation, safe area and size with the last seen values in each frame,
 * and raises ScreenUpdated if one differs. The start only records them, so listeners must read the
 * first state themselves.
 */
using Engine.Rendering;

/// <summary>Tells when the screen turns or changes its size or its safe area.</summary>
public sealed class ScreenObserver : Behaviour
{
    private ScreenOrientation _lastOrientation;
    private Rect _lastSafeArea;
    private Vector2Int _lastScreenSize;

    public event Action? ScreenUpdated;

    protected override void OnStart() => UpdateCurrentValues();

    protected override void OnFrame()
    {
        if (!InvokeCondition())
            return;

        // Recorded before the event, so that one change is not reported again in the next frame.
        UpdateCurrentValues();
        ScreenUpdated?.Invoke();
    }

    private bool InvokeCondition() =>
        _lastOrientation != Screen.Orientation || _lastSafeArea != Screen.SafeArea || _lastScreenSize != Screen.Size;

    private void UpdateCurrentValues() =>
        (_lastOrientation, _lastSafeArea, _lastScreenSize) = (Screen.Orientation, Screen.SafeArea, Screen.Size);
}
