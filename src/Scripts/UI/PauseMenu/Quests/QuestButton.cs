/*
 * Draws one row of the quest list: the quest's name in the present language, coloured by whether
 * it is chosen, and an icon for its status. Constructor stores the data through UpdateStatus
 * before it asks for the name, since UpdateButtonName reads the id from that data.
 */
using Engine.Rendering;
using Engine.UI;
using Orvex.Localization;

/// <summary>One quest of the list. Its sign tells whether it is under way, ready to turn in, or done.</summary>
public sealed class QuestButton : ChoiceButton<QuestButton>
{
    [Authored] private CsvLocalizationBuilder _questLocaleData = null!;
    [Authored] private Image questStatusIcon = null!;
    [Authored] private Label questName = null!;
    [Authored] private Sprite defaultIcon = null!;
    [Authored] private Sprite accomplishedIcon = null!;
    [Authored] private Sprite completedIcon = null!;

    public QuestData TargetQuestData { get; private set; } = null!;

    public QuestButton Constructor(QuestData data)
    {
        SceneObject.Name = data.Id;
        UpdateStatus(data);
        UpdateButtonName();
        return this;
    }

    public void UpdateStatus(QuestData data)
    {
        // QuestList filters by this data, so a quest completed since the button was made moves to
        // the Completed tab at the next filtering.
        TargetQuestData = data;
        UIUtility.SetImageSprite(questStatusIcon, GetStatusSprite(data), setToNativeSize: true);
    }

    public void UpdateButtonName() => questName.Localize(_questLocaleData, TargetQuestData.Id);

    public void Select() => Show(isChosen: true);

    public void Deselect() => Show(isChosen: false);

    private void Show(bool isChosen)
    {
        questName.Color = isChosen ? UIColors.Accent : UIColors.Default;
        SetSelectionFxActive(isChosen);
    }

    /// <summary>
    /// Completion is tested first, so a quest both accomplished and completed gets the completed
    /// sign.
    /// </summary>
    private Sprite GetStatusSprite(QuestData data) =>
        data.HasCompleted ? completedIcon : data.IsAccomplished() ? accomplishedIcon : defaultIcon;
}
