using Engine.UI;

/// <summary>
/// Brings a place to the middle of the screen, as far as the drawing's overhang allows, and never so low that a place's
/// name slips under the row of hints along the foot of the page.
/// </summary>
[Requires(typeof(UiRect))]
public sealed class WorldmapPanelFramer : Behaviour
{
    /// <summary>How high the page's row of hints reaches from its bottom edge.</summary>
    [Authored] private float _footerHeight;

    private Vector3 _worldmapPanelIinitialScale = Vector3.One;

    private UiRect Drawing => RequireComponent<UiRect>();

    public void FrameToLocation(LocationPointController? point)
    {
        Transform.LocalScale = _worldmapPanelIinitialScale;
        Drawing.AnchoredPosition = GetFramingOffset(point?.GetComponent<UiRect>());
    }

    public Vector2 GetFramingOffset(UiRect? point)
    {
        var page = Canvas.RootOf(this)?.UiRect.Size ?? default;
        var overhang = Vector2.Abs(Drawing.Size - page);
        var offset = -Rect.FromCenter(Vector2.Zero, overhang).ClosestPoint(point?.AnchoredPosition ?? default);
        var lowestAllowed = _footerHeight - page.Y / 2f;
        return offset with { Y = MathF.Max(offset.Y, lowestAllowed - LowestNameInDrawing()) };
    }

    /// <summary>Where the lowest edge of any place's name lies, measured from the drawing's middle.</summary>
    public float LowestNameInDrawing()
    {
        var lowest = float.PositiveInfinity;
        foreach (var place in GetComponentsInChildren<LocationPointController>(includeInactive: true))
        {
            if (place.LocationNameText?.GetComponent<UiRect>() is { } name)
                lowest = MathF.Min(lowest, BottomInDrawing(name));
        }

        return lowest;
    }

    protected override void OnCreate() => _worldmapPanelIinitialScale = Transform.LocalScale;

    private float BottomInDrawing(UiRect rect)
    {
        var bottom = rect.Rect.Y;
        for (var step = rect.Transform; step is not null && step != Transform; step = step.Parent)
            bottom += step.LocalPosition.Y;
        return bottom;
    }
}
