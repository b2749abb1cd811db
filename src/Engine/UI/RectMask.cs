namespace Engine.UI;

/// <summary>Cuts the drawing and the pointer hits of its object and all below it to its rectangle.</summary>
public sealed class RectMask : UiComponent
{
    [Authored] public Insets Padding { get; set; }

    internal Rect Area => Padding.Shrink(UiRect.Rect);
}
