/*
 * Adds up the preferred heights of the labels on direct children, plus the extra height, and keeps
 * to the minimum: labels of 20 and 30 with 20 extra make 70, which is raised to 80.
 */
using Engine.UI;

/// <summary>Measures the height that the speaker's name and line need.</summary>
public sealed class DialogueTextPanelController : Component
{
    [Authored] private float _textPanelExtraHeight = 20f;
    [Authored] private float _minTextPanelHeight = 80f;

    public float CalculateTextPanelHeight()
    {
        var textHeight = 0f;
        foreach (var child in Transform.Children)
            textHeight += child.GetComponent<Label>()?.PreferredHeight ?? 0f;
        return MathF.Max(textHeight + _textPanelExtraHeight, _minTextPanelHeight);
    }
}
