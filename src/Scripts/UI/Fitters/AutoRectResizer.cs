using Engine.UI;

/// <summary>Keeps a rectangle as wide as a label and a margin on each side.</summary>
public sealed class AutoRectResizer : TextFitter
{
    [Authored] private Label? _text;
    [Authored] private float _padding;

    public void UpdateWidth()
    {
        if (_text is not null)
            UIUtility.SetRectTransformWidth(_rectTransform, _text.PreferredWidth + 2f * _padding);
    }

    protected override void Fit() => UpdateWidth();
}
