/*
 * Draws a level-up card from the level it is given and from whether the next one is affordable, on
 * trial or beyond the maximum. CaptureLook has to run before the first ShowLevel, since it
 * collects the dots and keeps the authored background and panel colour that an affordable card
 * returns to. Levels above _defaultAttributeLevel are the ones on trial, and are picked out in the
 * accent colour.
 */
using Engine.Rendering;
using Engine.UI;

public sealed partial class LevelUpCard
{
    [Authored] private Image _backgroundImage = null!;
    [Authored] private Sprite _disabledBackgroundSprite = null!;
    [Authored] private Image _labelPanel = null!;
    [Authored] private Color _disabledLabelPanelColor;
    [Authored] private Image _icon = null!;
    [Authored] private UiRect _levelDotsRoot = null!;
    [Authored] private Sprite _emptDotSprite = null!;
    [Authored] private Sprite _solidDotSprite = null!;
    [Authored] private Label _levelText = null!;
    [Authored] private Label _nextLevelText = null!;
    [Authored] private Label _targetXpText = null!;
    [Authored] private Image _nextLevelArrow = null!;

    private Image[] _levelDots = [];

    /// <summary>The level once more, dark on the fill that rises while the player holds.</summary>
    private Label? _levelTextInvertedColor;
    private Sprite? _defaultBackgroundSprite;
    private Color _defaultLabelPanelColor;

    private void CaptureLook()
    {
        // The order of this array decides which level each dot stands for: index 0 fills at level
        // 1.
        _levelDots = _levelDotsRoot.GetComponentsInChildren<Image>();
        _levelTextInvertedColor = HoldingButton?.GetComponentInChildren<Label>();
        _levelTextInvertedColor?.UiRect.AnchoredPosition = _levelText.UiRect.AnchoredPosition;
        _defaultBackgroundSprite = _backgroundImage.Sprite;
        _defaultLabelPanelColor = _labelPanel.Color;
    }

    private void ShowLevel(int level)
    {
        UpdateDisableableContents();
        UpdateNextLevelContents(level);
        UpdateIconColor(level);
        UpdateLevelDots(level);
        UpdateLevelText(level);
    }

    private void UpdateDisableableContents()
    {
        // A card just raised may be unaffordable because of its own trial, and one at its maximum
        // has nothing to buy; both keep their present background and are not greyed out.
        if (HasTemporaryLevel || IsAtMax)
            return;

        _backgroundImage.Sprite = IsAffordable ? _defaultBackgroundSprite : _disabledBackgroundSprite;
        _labelPanel.Color = IsAffordable ? _defaultLabelPanelColor : _disabledLabelPanelColor;
    }

    private void UpdateNextLevelContents(int level)
    {
        // Counts trial levels too, so the next level, its arrow and its price vanish as soon as
        // the trial reaches the maximum.
        _nextLevelText.Enabled = _nextLevelArrow.Enabled = _targetXpText.Enabled = !IsAtMaxWithTrial;
        if (IsAtMaxWithTrial)
            return;

        _nextLevelText.Text = $"{level + 1}";
        _nextLevelText.Color = IsAffordable ? UIColors.Accent : UIColors.Danger;
        _targetXpText.Text = $"{_playerAttributeLeveling.GetNextTemporaryLevelThreshold(Attribute)}";
        _targetXpText.Color = _nextLevelArrow.Color = IsAffordable ? UIColors.Default : UIColors.Danger;
    }

    private void UpdateIconColor(int level) =>
        _icon.Color = level > _defaultAttributeLevel ? UIColors.Accent : GetDisableableSolidColor();

    private void UpdateLevelDots(int level)
    {
        for (var i = 0; i < _levelDots.Length; i++)
        {
            var dot = i < level ? _solidDotSprite : _emptDotSprite;
            UIUtility.SetImageSprite(_levelDots[i], dot, setToNativeSize: true);
            // With a default level of 2 and a shown level of 4, dots 0 and 1 get the solid colour,
            // 2 and 3 the accent, and the rest the inactive one. The default is tested first, as
            // its dots also lie below the shown level.
            _levelDots[i].Color = i < _defaultAttributeLevel ? GetDisableableSolidColor()
                : i < level ? UIColors.Accent
                : UIColors.InactiveTransparent;
        }
    }

    private void UpdateLevelText(int level)
    {
        _levelText.Text = $"{level}";
        _levelText.Color = level > _defaultAttributeLevel ? UIColors.Accent : UIColors.Default;
        // Only the text is copied, so the label on the fill keeps its own dark colour.
        _levelTextInvertedColor?.Text = _levelText.Text;
    }

    /// <summary>
    /// Dims a card only when it is unaffordable, has no trial level and is below its maximum.
    /// </summary>
    private Color GetDisableableSolidColor() =>
        HasTemporaryLevel || IsAffordable || IsAtMax ? UIColors.Default : UIColors.InactiveTransparent;
}
