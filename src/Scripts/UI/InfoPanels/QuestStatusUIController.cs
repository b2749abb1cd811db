/*
 * Fills a panel with a quest's name and a status line, fades it in and plays a sound when a quest
 * event reports more than progress. The quest and its status key stay in fields after the event. A
 * language change can therefore rewrite both texts through UpdateQuestContent without fading or
 * sounding again.
 */
using Engine.Audio;
using Engine.UI;
using Orvex.Localization;

/// <summary>Tells that a quest has been accepted or completed.</summary>
public sealed class QuestStatusUIController : InfoPanelUIController
{
    private const string newQuestKey = "newQuest";
    private const string questCompletedKey = "questCompleted";

    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private CsvLocalizationBuilder _questLocaleData = null!;
    [Authored] private Label questName = null!;
    [Authored] private Label questStatus = null!;
    [Authored] private AudioClip? _questStatusClip;

    private QuestData? _currentQuestData;
    private string? _currentStatusKey;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.ListenToLanguage(UpdateQuestContent);
        this.Listen<QuestStatusChangedEvent>(OnQuestStatusChanged);
    }

    private void OnQuestStatusChanged(QuestStatusChangedEvent change)
    {
        if (change.Reason == QuestUpdateReason.Progressed)
            return;

        _currentQuestData = change.QuestData;
        // The choice rests on the quest's own data, not on the reason in the event.
        _currentStatusKey = change.QuestData.HasCompleted ? questCompletedKey : newQuestKey;
        UpdateQuestContent();
        FadeInPanel();
        ServiceLocator.GetService<UISfxPlayer>().PlayAudio(_questStatusClip);
    }

    private void UpdateQuestContent()
    {
        // The language can change before the first quest is announced. Past this check the status
        // key is set too, because both fields are assigned together.
        if (_currentQuestData is null)
            return;

        questName.Text = LocaleManager.GetLocaleText(_questLocaleData, _currentQuestData.Id);
        questStatus.Text = LocaleManager.GetLocaleText(_uiLocaleData, _currentStatusKey);
    }
}
