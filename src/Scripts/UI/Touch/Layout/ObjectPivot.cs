using Engine.UI;

/// <summary>How a rectangle hangs on its parent.</summary>
public readonly record struct ObjectPivot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot)
{
    public void ApplyValuesToRectTransform(UiRect rect) =>
        (rect.Anchors, rect.Pivot) = (new(AnchorMin, AnchorMax), Pivot);
}
