/*
 * Moves a logical cursor by the controller's delta and draws it either there, on a snapped point,
 * or on an eased path between the two. StartProcess puts it on a point and enables the frame loop,
 * and StopProcess ends it. Each frame clamps the cursor, looks for a point in reach, starts a snap
 * or unsnap if needed, draws the cursor and then pushes the map. cursorPosition is the logical
 * place, while cursorProcessedPosition is used only while a glide runs; the glide itself sets the
 * state that follows it.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>
/// The controller's cursor on the world map, which snaps to a point that it comes to rest near. Its positions are in
/// world units around the middle of the canvas, wherever the camera is and however it is zoomed.
/// </summary>
public sealed class SelectionCursor : Behaviour
{
    /// <summary>
    /// Turns canvas units into world units; dividing by it goes the other way.
    /// </summary>
    private const float CanvasScale = 1f / Canvas.UnitsPerWorldUnit;

    [Authored] private float cursorSpeed = 17f;
    [Authored] private float cursorSnappingMagnitudeThreshold = 0.02f;
    [Authored] private float cursorSnapDistanceThreshold = 1.5f;
    [Authored] private float cursorSizeTweenDuration = 0.35f;
    [Authored] private float defaultAspect = 16f / 9f;
    [Authored] private Vector2 cursorMinEmptyArea = new(7f, 5f);
    [Authored] private float cursorSnappingDuration = 0.25f;
    [Authored] private float cursorUnsnappingDuration = 0.35f;
    [Authored] private float snapingDistanceThreshold = 0.1f;
    [Authored] private float unsnapingDistanceThreshold = 0.1f;
    [Authored] private Vector2 cursorDefaultSize = new(14f, 14f);
    [Authored] private Vector2 cursorSelectionSize = new(24f, 24f);
    [Authored] private UiRect? overworldMapPanel;

    private LocationPointController[] locationPoints = [];
    private LocationPointController? snappedLocationPoint;
    private CursorState cursorState = CursorState.Snapped;
    private Vector2 cursorPosition;
    private Vector2 cursorProcessedPosition;
    private Vector2 moveDelta;
    private Routine? glide;
    private int? sizeTweenId;

    private UiRect graphicRect => field ??= GetComponentInChildren<Graphic>()!.UiRect;

    private UiRect CanvasRect => field ??= Canvas.RootOf(this)!.UiRect;

    private Vector2 CursorRange => CalculateCursorRange(CanvasRect.Size, CanvasScale);

    public void StartProcess(LocationPointController? point)
    {
        if (point is null)
            return;

        (snappedLocationPoint, cursorState) = (point, CursorState.Snapped);
        // The logical cursor has to be on the point before the first frame, or OnFrame would find
        // nothing in reach and unsnap at once.
        MoveCursorPointToSnapPoint();
        ShowOn(point);
        SelectSnappedPoint();
        Enabled = true;
    }

    /// <summary>
    /// The delta is cleared so that a held stick doesn't move the cursor at the next start. A glide
    /// cut short leaves its state behind, which StartProcess sets back to Snapped.
    /// </summary>
    public void StopProcess()
    {
        (snappedLocationPoint, moveDelta) = (null, Vector2.Zero);
        StopRoutine(glide);
        Tweener.StopIfExists(sizeTweenId);
        Enabled = false;
    }

    public void MoveCursorPointToSnapPoint()
    {
        if (snappedLocationPoint is not null)
            cursorPosition = PositionOf(snappedLocationPoint);
    }

    public void SelectSnappedPoint() => snappedLocationPoint?.Select();

    public void UpdateCursorDelta(Vector2 delta) => moveDelta = delta;

    /// <summary>
    /// CursorRange is the reach to each side of the middle, hence the doubling for the rectangle's
    /// full size.
    /// </summary>
    public void UpdateCursorPosition(Vector2 velocity) =>
        cursorPosition = Rect.FromCenter(Vector2.Zero, 2f * CursorRange).ClosestPoint(cursorPosition + velocity);

    public void SetCursorSize(Vector2 size) => graphicRect.SizeOffset = size;

    /// <summary>
    /// The inverse of PositionOf, so both have to change together.
    /// </summary>
    public void UpdateCursorObjectPosition(Vector2 position) =>
        Transform.Position = CanvasRect.Transform.TransformPoint(position / CanvasScale);

    /// <summary>
    /// Gives half the canvas in world units less a margin, which shrinks on screens narrower than
    /// the default aspect. A canvas of 32 by 18 world units at 16:9 gives (16, 9) - (7, 5) = (9,
    /// 4). At 4:3, 24 by 18, the margin is divided by 1.33 to (5.25, 3.75), which leaves (6.75,
    /// 5.25). Wider screens keep the full margin.
    /// </summary>
    public Vector2 CalculateCursorRange(Vector2 canvasSize, float canvasScale) => canvasSize * (canvasScale / 2f)
        - cursorMinEmptyArea / MathF.Max(defaultAspect / (canvasSize.X / canvasSize.Y), 1f);

    protected override void OnCreate() =>
        locationPoints = overworldMapPanel?.GetComponentsInChildren<LocationPointController>() ?? [];

    protected override void OnEnable() => Array.ForEach(locationPoints, point => point.LocationPointClicked += ShowOn);

    protected override void OnDisable() => Array.ForEach(locationPoints, point => point.LocationPointClicked -= ShowOn);

    protected override void OnFrame()
    {
        var step = moveDelta * cursorSpeed;
        UpdateCursorPosition(step);

        var closest = FindPointInReach();
        // Snapping waits until the cursor nearly rests: at speed 17 a delta of 0.001 gives a step
        // of 0.017 and snaps, while 0.002 gives 0.034 and doesn't. Leaving out the point already
        // snapped to keeps the glide from restarting in each frame. A fast move straight into
        // another point's reach keeps the old snap until the cursor slows.
        if (closest is not null && closest != snappedLocationPoint && step.Length <= cursorSnappingMagnitudeThreshold)
            StartSnappingProcess(closest);
        else if (closest is null && snappedLocationPoint is not null)
            StartUnsnappingProcess();

        UpdateCursorObjectPosition(GetVisualCursorPosition());
        UpdateOverworldmapPanelPosition(step);
    }

    private Vector2 PositionOf(Component component) =>
        CanvasRect.Transform.InverseTransformPoint(component.Transform.Position).XY * CanvasScale;

    private void ShowOn(LocationPointController point)
    {
        UpdateCursorObjectPosition(PositionOf(point));
        SetCursorSize(cursorSelectionSize);
    }

    private LocationPointController? FindPointInReach()
    {
        // The first active point in array order wins, even if a later one is nearer.
        foreach (var point in locationPoints)
        {
            if (point.IsActive && Vector2.Distance(PositionOf(point), cursorPosition) <= cursorSnapDistanceThreshold)
                return point;
        }

        return null;
    }

    /// <summary>
    /// While snapped, the drawing stays on the point although the logical cursor may be off it: at
    /// a distance of 1.2 it still shows on the point, and at 1.6 it is out of reach and unsnaps.
    /// </summary>
    private Vector2 GetVisualCursorPosition() => cursorState switch
    {
        CursorState.Snapping or CursorState.Unsnapping => cursorProcessedPosition,
        CursorState.Snapped when snappedLocationPoint is not null => PositionOf(snappedLocationPoint),
        _ => cursorPosition,
    };

    /// <summary>A cursor that is held against the edge of its range pushes the map along; fingers drag it instead.</summary>
    private void UpdateOverworldmapPanelPosition(Vector2 step)
    {
        if (ServiceLocator.GetService<InputDeviceDetector>(false)?.InputDeviceType != InputDeviceType.Controller)
            return;

        // The clamp stops the cursor exactly at its range, so a value of zero means that it is at
        // the edge. Each axis is judged alone, so the map can slide along X while the cursor still
        // moves freely in Y.
        var beyond = Vector2.Abs(cursorPosition) - CursorRange;
        var push = new Vector2(beyond.X >= 0f ? step.X : 0f, beyond.Y >= 0f ? step.Y : 0f);
        overworldMapPanel?.AnchoredPosition -= push / CanvasScale;
    }

    private void StartSnappingProcess(LocationPointController point)
    {
        Begin(CursorState.Snapping, point, cursorSelectionSize);
        glide = StartRoutine(Glide(
            cursorPosition, cursorSnappingDuration, snapingDistanceThreshold * CanvasScale, CursorState.Snapped));
        point.Select();
    }

    private void StartUnsnappingProcess()
    {
        Begin(CursorState.Unsnapping, null, cursorDefaultSize);
        // Starts from where the cursor is drawn, as the logical cursor has already moved out of
        // reach and starting there would make it jump.
        glide = StartRoutine(Glide(
            PositionOf(this), cursorUnsnappingDuration, unsnapingDistanceThreshold, CursorState.Free));
        Selection.Current = null;
    }

    private void Begin(CursorState state, LocationPointController? point, Vector2 size)
    {
        // The old glide has to stop before the state changes, or it would later write its own
        // final state over the new one.
        StopRoutine(glide);
        Tweener.StopIfExists(sizeTweenId);
        (cursorState, snappedLocationPoint) = (state, point);
        sizeTweenId = graphicRect.LTSizeDeltaTo(size, cursorSizeTweenDuration)
            .InRealTime(EaseType.CubicEaseOut).TargetObjectID;
    }

    /// <summary>Eases the drawn cursor to its point or, without one, after the cursor itself.</summary>
    private IEnumerator<Wait> Glide(Vector2 start, float duration, float nearEnough, CursorState arrived)
    {
        for (var progress = 0f; progress < 1f;)
        {
            // Capped at 1 so that the last step lands on the goal. With a duration of 0.25 and
            // frames of 0.05 seconds that takes at most five steps.
            progress = MathF.Min(progress + Time.UnscaledDelta / duration, 1f);
            // Worked out anew in each frame, since the logical cursor or the map may move during
            // the glide.
            var goal = snappedLocationPoint is null ? cursorPosition : PositionOf(snappedLocationPoint);
            cursorProcessedPosition = Easing.Ease(EaseType.CubicEaseOut, start, goal, progress);
            if (Vector2.Distance(cursorProcessedPosition, goal) < nearEnough)
                break;

            yield return Wait.NextFrame;
        }

        cursorState = arrived;
    }
}
