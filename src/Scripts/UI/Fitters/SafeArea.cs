/*
 * Turns the screen's safe area into anchors for its rectangle. This happens once at the end of a
 * frame after the start, and again each time the ScreenObserver found among its parents reports a
 * change; without one, only the first fit is made. An axis that is not conformed spans the whole
 * screen, and the horizontal one can be narrowed by the cutouts instead of the safe area.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>Keeps a rectangle clear of a screen's notches and rounded corners.</summary>
[Requires(typeof(UiRect))]
public sealed class SafeArea : Behaviour
{
    [Authored] private bool _conformX;

    /// <summary>Gives way to the cutouts alone, rather than to the safe area's sides.</summary>
    [Authored] private bool _useCutoutHoles;
    [Authored] private bool _conformY;

    private UiRect _rectTransform = null!;
    private ScreenObserver? _screenObserver;

    protected override void OnCreate()
    {
        _rectTransform = RequireComponent<UiRect>();
        _screenObserver = GetComponentInParent<ScreenObserver>();
    }

    protected override void OnEnable() => _screenObserver?.ScreenUpdated += OnScreenUpdated;

    protected override void OnDisable() => _screenObserver?.ScreenUpdated -= OnScreenUpdated;

    protected override void OnStart() => StartRoutine(FitOnceLaidOut());

    /// <summary>
    /// When this is false the caller leaves the area as it came, so the safe area's own sides are
    /// used.
    /// </summary>
    private static bool IsExistingCutoutsValid(IReadOnlyList<Rect> cutouts, Rect area) =>
        cutouts.Count > 0 && (area.Width < Screen.Width || area.Height < Screen.Height);

    private IEnumerator<Wait> FitOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        UpdateSafeAreaRect();
    }

    private void OnScreenUpdated() => UpdateSafeAreaRect();

    private void UpdateSafeAreaRect()
    {
        var area = CalculateSafeArea();
        var screen = new Vector2(Screen.Width, Screen.Height);
        // Anchors are fractions: on a screen 2000 wide, an area from 100 to 1900 gives 0.05 and
        // 0.95.
        _rectTransform.Anchors = new Anchors(area.Min / screen, area.Max / screen);
    }

    private Rect CalculateSafeArea()
    {
        var area = Screen.SafeArea;
        if (!_conformX)
            (area.X, area.Width) = (0f, Screen.Width);
        else if (_useCutoutHoles)
            CalculateAreaWithCutoutHoles(ref area);

        if (!_conformY)
            (area.Y, area.Height) = (0f, Screen.Height);
        return area;
    }

    private void CalculateAreaWithCutoutHoles(ref Rect area)
    {
        if (!IsExistingCutoutsValid(Screen.Cutouts, area))
            return;

        (area.X, area.Width) = (0f, Screen.Width);
        // The cutouts are converted and tested against this rectangle, so it is first spread out.
        // Left with the narrowed anchors of an earlier fit, it would no longer overlap the cutouts
        // it had made way for.
        _rectTransform.Anchors = Anchors.Fill;
        foreach (var cutout in Screen.Cutouts)
        {
            var hole = ConvertScreenSpaceRectToUISpace(cutout);
            if (!hole.Overlaps(_rectTransform.Rect))
                continue;

            // On a screen 2000 wide, a cutout of 80 leaves a width of 1920. If its centre is at or
            // left of the local zero, the area also starts at 80 instead of 0.
            area.Width -= cutout.Width;
            if (hole.Center.X <= 0f)
                area.X += cutout.Width;
        }
    }

    private Rect ConvertScreenSpaceRectToUISpace(Rect pixels) =>
        Rect.FromCorners(_rectTransform.ScreenToLocal(pixels.Min), _rectTransform.ScreenToLocal(pixels.Max));
}
