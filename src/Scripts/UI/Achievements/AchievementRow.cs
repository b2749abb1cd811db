using Engine.Rendering;
using Engine.UI;
using Orvex.Localization;

/// <summary>One achievement on the achievements page: its medal, its name, what earns it and how far it has come.</summary>
public sealed class AchievementRow : Behaviour
{
    private const string DescriptionSuffix = "_Descr";
    private const string EarnedKey = "achievementEarned";

    [Authored] private Image? _medal;
    [Authored] private Sprite? _earnedMedal;
    [Authored] private Sprite? _lockedMedal;
    [Authored] private Label? _title;
    [Authored] private Label? _description;
    [Authored] private Label? _progress;
    [Authored] private Color _earnedColor = Color.White;
    [Authored] private Color _lockedColor = Color.White;

    public string? AchievementId { get; private set; }

    public void Show(Achievement achievement, CsvLocalizationBuilder? texts)
    {
        AchievementId = achievement.Id;
        var isEarned = achievement.IsCompleted;
        UIUtility.SetImageSprite(_medal, isEarned ? _earnedMedal : _lockedMedal);
        UIUtility.SetUIText(_title, LocaleManager.GetLocaleText(texts, achievement.Id));
        UIUtility.SetUIText(_description, LocaleManager.GetLocaleText(texts, achievement.Id + DescriptionSuffix));
        UIUtility.SetUITextColor(_title, isEarned ? _earnedColor : _lockedColor);
        UIUtility.SetUIText(_progress, ProgressText(achievement, texts));
    }

    /// <summary>A counter tells how far it has come; a single deed is either done or not.</summary>
    private static string ProgressText(Achievement achievement, CsvLocalizationBuilder? texts)
    {
        if (achievement.IsCompleted)
            return LocaleManager.GetLocaleText(texts, EarnedKey);

        return achievement.Goal > 1 ? $"{achievement.Progress} / {achievement.Goal}" : "";
    }
}
