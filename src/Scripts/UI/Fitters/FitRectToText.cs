/*
 * Sizes a panel to its label's rendered width and preferred height, with padding on both sides,
 * whenever TextFitter calls Fit or an owner calls UpdatePanelTransforms.
 */
using Engine.UI;

/// <summary>Keeps a panel wrapped around a label.</summary>
public sealed class FitRectToText : TextFitter
{
    [Authored] private Label? _text;
    [Authored] private Vector2 _padding;
    [Authored] private bool _useMinValues;
    [Authored] private Vector2 _minValue;

    public void UpdatePanelTransforms()
    {
        if (_text is null)
            return;

        var size = new Vector2(_text.RenderedWidth, _text.PreferredHeight) + 2f * _padding;
        // The minimum holds for width and height separately.
        _rectTransform.SizeOffset = _useMinValues ? Vector2.Max(size, _minValue) : size;
    }

    protected override void Fit() => UpdatePanelTransforms();
}
