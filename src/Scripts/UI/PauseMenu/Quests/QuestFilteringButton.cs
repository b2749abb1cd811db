/*
 * Passes its toggle's changes on as QuestFilterToggled, with itself as the argument, and fits its
 * width and colour to its label. Constructor must run before changes are heard.
 */
using Engine.UI;

/// <summary>The tab of one quest filter, as wide as its name needs.</summary>
public sealed class QuestFilteringButton : Behaviour, ITab
{
    [Authored] private float _minButtonSize = 36f;
    [Authored] private float _defaultMargin = 10f;
    [Authored] private QuestDisplayFilter questDisplayFilter;
    [Authored] private Label _buttonLabel = null!;

    /// <summary>
    /// Raised when the tab goes off as well as on, so a listener has to look at Toggle.IsOn.
    /// </summary>
    public event Action<QuestFilteringButton>? QuestFilterToggled;

    public QuestDisplayFilter DisplayFilter => questDisplayFilter;

    public Toggle Toggle => field ??= RequireComponent<Toggle>();

    public bool IsActive => true;

    public void Constructor()
    {
        Toggle.ValueChanged += OnToggleValueChanged;
        WhenDisabled(toggle => toggle.ValueChanged -= OnToggleValueChanged, Toggle);
        UpdateLabelColor();
    }

    public float GetLabelWidth() => _buttonLabel.PreferredWidth;

    /// <summary>
    /// The minimum applies to the label and the margin is added on both sides: a label 20 wide
    /// gives 36 + 20 = 56, one 80 wide gives 80 + 20 = 100.
    /// </summary>
    public void UpdateButtonMargins() =>
        UIUtility.SetRectTransformWidth(
            Toggle.UiRect, MathF.Max(GetLabelWidth(), _minButtonSize) + 2f * _defaultMargin);

    private void UpdateLabelColor() => _buttonLabel.Color = this.LabelColor();

    private void OnToggleValueChanged(bool isOn)
    {
        QuestFilterToggled?.Invoke(this);
        UpdateLabelColor();
    }
}
