/*
 * Fills the detail panel of one quest from two sources: Quest gives the text keys and the reward,
 * QuestData the progress and the place. DisplayContent switches the panel on and rewrites its
 * parts, and HideAllContent switches the whole object off. The requirement rows are the grid's own
 * children, reused from quest to quest.
 */
using Engine.Rendering;
using Engine.UI;
using Orvex.Localization;

/// <summary>What the chosen quest asks, how far it has come, where it is and what it pays.</summary>
[Requires(typeof(UiRect))]
public sealed class QuestInfo : Behaviour
{
    [Authored] private string hiddenRewardText = "???";
    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private CsvLocalizationBuilder _questsLocaleData = null!;
    [Authored] private Label questName = null!;
    [Authored] private Label description = null!;
    [Authored] private GridLayout gridLayoutGroup = null!;
    [Authored] private Label location = null!;
    [Authored] private Label reward = null!;
    [Authored] private Sprite defaultCheckmark = null!;
    [Authored] private Sprite completedCheckmark = null!;

    public void DisplayContent(Quest quest, QuestData data)
    {
        SceneObject.SetActive(true);
        questName.Localize(_questsLocaleData, quest.Id);
        description.Localize(_questsLocaleData, quest.InfoId);
        UpdateRequirementsData(quest, data);
        // The place is looked up in the interface table, unlike the name and description, so its
        // key has to exist there.
        location.Localize(_uiLocaleData, data.Location);
        UIUtility.SetUIText(reward, GetRewardText(quest, data));
    }

    public void HideAllContent() => SceneObject.SetActive(false);

    private void UpdateRequirementsData(Quest quest, QuestData data)
    {
        AdjustRequirementGridCellSize();
        var rows = gridLayoutGroup.Transform.Children.ToArray();
        // With four rows and two targets, rows 0 and 1 are filled and rows 2 and 3 are hidden. No
        // rows are created, so the grid must hold as many as the longest quest has targets.
        for (var i = 0; i < rows.Length; i++)
        {
            var isUsed = i < data.TargetValues.Length;
            rows[i].SceneObject.SetActive(isUsed);
            if (!isUsed)
                continue;

            UIUtility.SetUIText(rows[i].GetComponentInChildren<Label>(), GetTargetText(quest, data, i));
            UIUtility.SetImageSprite(
                rows[i].GetComponentInChildren<Image>(), GetCheckMarkSprite(data, i), setToNativeSize: true);
        }
    }

    /// <summary>
    /// Half the panel's width gives two columns: a panel 400 wide has cells of 200. It is measured
    /// at each display, so it follows a panel that has been resized, and the cell height is kept.
    /// </summary>
    private void AdjustRequirementGridCellSize() =>
        gridLayoutGroup.CellSize = gridLayoutGroup.CellSize with { X = RequireComponent<UiRect>().Size.X / 2f };

    private string GetTargetText(Quest quest, QuestData data, int index)
    {
        // Each target has its own key, made of the quest's TargetId and the row number from 0,
        // such as TargetId followed by _1 for the second row.
        var text = LocaleManager.GetLocaleText(_questsLocaleData, $"{quest.TargetId}_{index}");
        // A target of 5 with 2 reached reads as the text and 2/5; a target of 1 shows the text
        // alone, and its checkmark tells the rest.
        return data.TargetValues[index] > 1 ? $"{text} {data.Values[index]}/{data.TargetValues[index]}" : text;
    }

    private Sprite GetCheckMarkSprite(QuestData data, int index) =>
        data.IsTargetRequirementCompleted(index) ? completedCheckmark : defaultCheckmark;

    private string GetRewardText(Quest quest, QuestData data)
    {
        // A hidden reward is revealed once the quest is completed, so the same panel can show it
        // under the Completed tab.
        if (quest.IsRewardHidden && !data.HasCompleted)
            return hiddenRewardText;

        var text = LocaleManager.GetLocaleText(_questsLocaleData, quest.RewardId);
        return quest.IsRewardMultiple() ? $"{quest.RewardCount} {text}" : text;
    }
}
