/*
 * Keeps a handle and a scroll view in step, in both directions. Pointer input writes the view's
 * position, while Refresh reads it back into the handle's anchors whenever the content or viewport
 * reports a change.
 */
namespace Engine.UI;

/// <summary>Shows where a scroll view stands and can be dragged. It is hidden while all the content fits.</summary>
[Requires(typeof(UiGroup))]
public sealed class ScrollBar : UiComponent, IPointerDownHandler, IDragHandler
{
    /// <summary>
    /// A share of the track: with a twentieth of the content in view, the handle still covers 0.12
    /// of it.
    /// </summary>
    private const float ShortestHandle = 0.12f;

    [Authored] private ScrollView _view = null!;
    [Authored] private UiRect _handle = null!;

    private float HandleShare => MathF.Max(_view.VisibleShare, ShortestHandle);

    public void OnPointerDown(PointerEvent pointer)
    {
        pointer.UsesDragThreshold = false;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = UiRect.Rect;
        // The handle's centre follows the pointer, so half a handle is unusable at each end. On a
        // track from 0 to 100 with share 0.3, y runs from 15 to 85.
        var halfHandle = track.Height * HandleShare / 2f;
        var y = UiRect.ScreenToLocal(pointer.Position).Y;
        _view.NormalizedPosition = Scalar.InverseLerp(track.Bottom + halfHandle, track.Top - halfHandle, y);
        // Stops any coasting left from an earlier drag.
        _view.Velocity = 0f;
    }

    protected override void OnEnable()
    {
        _view.Content.Changed += Refresh;
        _view.Viewport.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        _view.Content.Changed -= Refresh;
        _view.Content.Parent?.Changed -= Refresh;
    }

    private void Refresh()
    {
        var group = RequireComponent<UiGroup>();
        group.BlocksPointer = _view.VisibleShare < 1f;
        group.Alpha = group.BlocksPointer ? 1f : 0f;

        // The view can be pulled past its ends, but the handle stays on the track. Position 0.5
        // with share 0.3 spans 0.35 to 0.65.
        var bottom = Scalar.Clamp01(_view.NormalizedPosition) * (1f - HandleShare);
        _handle.Anchors = new Anchors(new(0f, bottom), new(1f, bottom + HandleShare));
    }
}
