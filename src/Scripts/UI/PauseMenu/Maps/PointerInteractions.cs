/*
 * Moves and scales one target rectangle, either by the fingers held on the image or by the deltas
 * that a controller last reported. StartInteractions has to name the target and its zoom limits
 * first, since both frame methods return without a target. Pointer events only keep the list of
 * held pointers up to date. OnFrame turns that list, or the stored controller deltas, into
 * movement and scale, and OnLateFrame then pulls the position back within its bounds.
 */
using Engine.UI;

/// <summary>Drags and zooms a map by fingers or by a controller, and keeps it within reach.</summary>
[Requires(typeof(Image))]
public sealed class PointerInteractions : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private readonly List<PointerEvent> pointers = [];

    private UiRect? target;
    private Vector2 shapeSize;
    private Vector2 controllerMoveDelta;
    private float controllerScaleDelta;
    private float minZoom;
    private float maxZoom;

    /// <summary>
    /// Without a detector the comparison is with null and gives false, so input is then read from
    /// the pointers.
    /// </summary>
    private static bool IsController =>
        ServiceLocator.GetService<InputDeviceDetector>(false)?.InputDeviceType == InputDeviceType.Controller;

    private Canvas canvas => field ??= Canvas.RootOf(this)!;

    public static Vector3 GetClampedScale(Vector2 desired, float min, float max) =>
        new(Scalar.Clamp(desired.X, min, max), Scalar.Clamp(desired.Y, min, max), 1f);

    /// <param name="shape">How much of the target has to stay on the screen.</param>
    public void StartInteractions(UiRect? moved, Vector2 shape, float leastZoom = 1f, float mostZoom = 1f)
    {
        // A null target changes nothing, so an earlier target, its limits and the running state
        // all stay.
        if (moved is null)
            return;

        (target, shapeSize) = (moved, shape);
        // The limits are put in order here, because the clamp needs a minimum that is not above
        // its maximum. Limits of 2 and 1 become 2 and 2.
        minZoom = MathF.Max(leastZoom, 0f);
        maxZoom = MathF.Max(mostZoom, minZoom);
        pointers.Clear();

        // A stick or trigger that was held as the page was left has been released unheard.
        (controllerMoveDelta, controllerScaleDelta) = (Vector2.Zero, 0f);
        SetRunning(true);
    }

    public void StopInteractions() => SetRunning(false);

    /// <summary>
    /// Switches only the frame updates and leaves the image's TakesPointer alone, whereas
    /// SetRunning changes both together.
    /// </summary>
    public void SetPointerInteractionActive(bool value) => Enabled = value;

    public void UpdateControllerMoveDelta(Vector2 delta) => controllerMoveDelta = delta;

    /// <summary>A positive change shrinks the map.</summary>
    public void UpdateControllerScaleDelta(float delta) => controllerScaleDelta = delta;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A pointer is held once per id, as a duplicate would count twice in the average and pass
        // for a second finger in a pinch.
        if (pointers.Exists(known => known.Id == pointer.Id))
            return;

        pointer.UsesDragThreshold = false;
        pointers.Add(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => pointers.RemoveAll(known => known.Id == pointer.Id);

    protected override void OnCreate() => StopInteractions();

    protected override void OnFrame()
    {
        if (target is null)
            return;

        // Pointer deltas are in screen pixels, so they are divided by the canvas scale: at a
        // factor of 2, a drag of 10 pixels moves the target by 5. The controller's delta is added
        // as it is in each frame until another replaces it.
        target.AnchoredPosition += IsController ? controllerMoveDelta : AverageDelta() / canvas.ScaleFactor;
        // Equal limits, such as the defaults of 1 and 1, mean a map that can be dragged but not
        // zoomed.
        if (Scalar.Approximately(minZoom, maxZoom))
            return;

        if (!IsController)
            Pinch(target);
        else if (controllerScaleDelta != 0f)
            CalculateLocalScale(target, target.Transform.LocalScale.X - controllerScaleDelta, Vector2.Zero);
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        var (screen, scale) = (canvas.UiRect.Size, target.Transform.LocalScale.XY);
        // The rectangle's size is the full travel, half of it to each side. With a screen 1920
        // wide and a shape 2400 wide, scale 1 gives 480, so X stays within 240 of the middle. At
        // scale 1.5 the overhang is 720, and a target at least as wide as the screen adds 0.5 *
        // 1920 = 960, so X may go 840 either way.
        var overhang = scale * Vector2.Abs(screen - shapeSize);
        if (overhang == Vector2.Zero)
            return;

        var zoomed = Vector2.Min(Vector2.Abs(scale - Vector2.One), Vector2.One) * Vector2.Min(target.Size, screen);
        target.AnchoredPosition = Rect.FromCenter(default, overhang + zoomed).ClosestPoint(target.AnchoredPosition);
    }

    private void SetRunning(bool value) => RequireComponent<Image>().TakesPointer = Enabled = value;

    private Vector2 AverageDelta()
    {
        // Opposite movements cancel out, so fingers that spread evenly zoom without dragging. With
        // no pointers the loop doesn't run, which also avoids a division by zero.
        var average = Vector2.Zero;
        foreach (var pointer in pointers)
            average += pointer.Delta / pointers.Count;
        return average;
    }

    private void Pinch(UiRect map)
    {
        if (pointers is not [var first, var second])
            return;

        // Taking each delta off its position gives the distance one step ago. Fingers that go from
        // 100 to 120 apart multiply the scale by 1.2.
        var previous = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var current = Vector2.Distance(first.Position, second.Position);
        if (previous <= 0f || current <= 0f)
            return;

        var middle = canvas.UiRect.ScreenToLocal((first.Position + second.Position) / 2f);
        CalculateLocalScale(map, map.Transform.LocalScale.X * current / previous, middle);
    }

    private void CalculateLocalScale(UiRect map, float desired, Vector2 around)
    {
        // The scale is read again after the clamp, so a zoom that is already at its limit doesn't
        // shift the map.
        var before = map.Transform.LocalScale.X;
        map.Transform.LocalScale = GetClampedScale(Vector2.One * desired, minZoom, maxZoom);
        var after = map.Transform.LocalScale.X;
        if (after > 0f)
            map.AnchoredPosition += (map.AnchoredPosition - around) * ((after - before) / after);
    }
}
