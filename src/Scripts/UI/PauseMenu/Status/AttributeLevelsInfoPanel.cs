/*
 * Draws the player's health, power, magic and character levels from the levelling and ability
 * components that OnCreate looks up once. Nothing here listens for changes: the panel is as fresh
 * as the last UpdateLevelInfo call, which MenuUIStatusState makes on entering its page and on stat
 * or spell events. Each attribute's method writes its text first, then asks the levelling
 * component whether that attribute is full and, if so, lays the gold look over it. Magic has a
 * further state, hidden behind a question mark until the secondary attack is unlocked.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>Shows the three attributes against their caps, and the character's level. A full one turns gold.</summary>
public sealed class AttributeLevelsInfoPanel : Behaviour
{
    [Authored] private PlayerStatLevelCap? _healthLevelCap;
    [Authored] private PlayerStatLevelCap? _powerLevelCap;
    [Authored] private PlayerStatLevelCap? _magicLevelCap;
    [Authored] private Label _healthLevel = null!;
    [Authored] private Label _powerLevel = null!;
    [Authored] private Label _magicLevel = null!;
    [Authored] private Label _characterLevel = null!;
    [Authored] private Image _magicIcon = null!;
    [Authored] private Sprite _questionMarkSprite = null!;
    [Authored] private Color _fullLevelColor = new(1f, 0.95686275f, 0.6666667f);
    [Authored] private Color _fullLevelBackgroundColor = new(0.2901961f, 0.20784314f, 0.15294118f);
    [Authored] private Image _healthIconBackground = null!;
    [Authored] private Image _healthIcon = null!;
    [Authored] private Sprite _healthGlowSprite = null!;
    [Authored] private Image _magicIconBackground = null!;
    [Authored] private Sprite _magicGlowSprite = null!;
    [Authored] private Image _powerIconBackground = null!;
    [Authored] private Image _powerIcon = null!;
    [Authored] private Sprite _powerGlowSprite = null!;
    // The question mark on its icon asks already; the level itself is left blank.
    [Authored] private string _hiddenMagicText = "—";

    private PlayerAttributeLeveling? _attributeLeveling;
    private PlayerAbilityController? _abilityController;
    /// <summary>
    /// Captured in OnCreate, because UpdateMagicContents later swaps the icon's sprite for the
    /// question mark or the glow, and this is the way back to the normal one.
    /// </summary>
    private Sprite? _defaultMagicIconSprite;
    private Color _defaultIconColor;

    public void UpdateLevelInfo()
    {
        // If either component was not found, the labels keep whatever they showed before.
        if (_attributeLeveling is not { } levels || _abilityController is null)
            return;

        UpdateHealthContents(levels);
        UpdatePowerContents(levels);
        UpdateMagicContents(levels, _abilityController.IsSecondaryAttackUnlocked);
        UpdateCharacterLevelContents(levels);
    }

    protected override void OnCreate()
    {
        _attributeLeveling = PlayerLookup.Get<PlayerAttributeLeveling>();
        _abilityController = PlayerLookup.Get<PlayerAbilityController>();
        (_defaultMagicIconSprite, _defaultIconColor) = (_magicIcon.Sprite, _magicIcon.Color);
    }

    private void UpdateHealthContents(PlayerAttributeLeveling levels)
    {
        // Without a cap asset the text ends at the slash, so level 4 reads "4/". The cap is for
        // display: whether the level is full is asked of the levelling component below, not worked
        // out from these two numbers.
        _healthLevel.Text = $"{levels.HealthLevel}/{_healthLevelCap?.Value}";
        if (levels.IsAttributeLevelAtMax(PlayerMainAttributes.Health))
            UpdateFullLevelContents(_healthLevel, _healthIcon, _healthGlowSprite, _healthIconBackground);
    }

    private void UpdatePowerContents(PlayerAttributeLeveling levels)
    {
        _powerLevel.Text = $"{levels.PowerLevel}/{_powerLevelCap?.Value}";
        if (levels.IsAttributeLevelAtMax(PlayerMainAttributes.Power))
            UpdateFullLevelContents(_powerLevel, _powerIcon, _powerGlowSprite, _powerIconBackground);
    }

    private void UpdateMagicContents(PlayerAttributeLeveling levels, bool isKnown)
    {
        // The ordinary or hidden look is set before the test for a full level, since the gold look
        // must overwrite it. While magic is hidden that test is skipped, so a full level is not
        // given away.
        _magicLevel.Text = isKnown ? $"{levels.MagicLevel}/{_magicLevelCap?.Value}" : _hiddenMagicText;
        _magicLevel.Color = isKnown ? _defaultIconColor : UIColors.InactiveTransparent;
        UIUtility.SetImageSprite(_magicIcon, isKnown ? _defaultMagicIconSprite : _questionMarkSprite);
        if (isKnown && levels.IsAttributeLevelAtMax(PlayerMainAttributes.Magic))
            UpdateFullLevelContents(_magicLevel, _magicIcon, _magicGlowSprite, _magicIconBackground);
    }

    private void UpdateCharacterLevelContents(PlayerAttributeLeveling levels)
    {
        // Shown alone, as the character level has no cap field to stand beside it.
        _characterLevel.Text = $"{levels.CharacterLevel}";
        if (levels.IsAttributeLevelAtMax(PlayerMainAttributes.Character))
            _characterLevel.Color = _fullLevelColor;
    }

    private void UpdateFullLevelContents(Label text, Image icon, Sprite glowSprite, Image background)
    {
        text.Color = icon.Color = _fullLevelColor;
        // The glow sprite is applied at its native size, so the icon's rect follows that artwork
        // rather than keeping the size laid out for the plain icon.
        UIUtility.SetImageSprite(icon, glowSprite, setToNativeSize: true);
        background.Color = _fullLevelBackgroundColor;
    }
}
