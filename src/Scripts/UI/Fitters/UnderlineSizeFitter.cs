using Engine.UI;

/// <summary>Makes a line as wide as its label when the language changes or its owner asks.</summary>
[Requires(typeof(UiRect))]
public sealed class UnderlineSizeFitter : Behaviour
{
    [Authored] private Label? _targetText;
    [Authored] private float _widthOffset;

    public void UpdateWidth()
    {
        if (_targetText is not null)
            UIUtility.SetRectTransformWidth(RequireComponent<UiRect>(), _targetText.PreferredWidth + _widthOffset);
    }

    protected override void OnEnable() => this.ListenToLanguage(OnLanguageChanged);

    private void OnLanguageChanged() => UpdateWidth();
}
