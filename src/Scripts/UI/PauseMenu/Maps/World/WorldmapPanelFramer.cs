using Engine.UI;

/// <summary>Brings a place to the middle of the screen, as far as the drawing's overhang allows.</summary>
[Requires(typeof(UiRect))]
public sealed class WorldmapPanelFramer : Behaviour
{
    private Vector3 _worldmapPanelIinitialScale = Vector3.One;

    private UiRect Drawing => RequireComponent<UiRect>();

    public void FrameToLocation(LocationPointController? point)
    {
        Transform.LocalScale = _worldmapPanelIinitialScale;
        Drawing.AnchoredPosition = GetFramingOffset(point?.GetComponent<UiRect>());
    }

    public Vector2 GetFramingOffset(UiRect? point)
    {
        var overhang = Vector2.Abs(Drawing.Size - (Canvas.RootOf(this)?.UiRect.Size ?? default));
        return -Rect.FromCenter(Vector2.Zero, overhang).ClosestPoint(point?.AnchoredPosition ?? default);
    }

    protected override void OnCreate() => _worldmapPanelIinitialScale = Transform.LocalScale;
}
