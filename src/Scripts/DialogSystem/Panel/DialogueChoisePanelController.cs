/*
 * Holds a fixed set of buttons, made in OnCreate and linked for up and down navigation.
 * ShowButtons fills and switches on as many as the group needs, and HideButtons hides the whole
 * column and remembers which button was selected, so that the next ShowButtons can reset its
 * colour. CalculatePanelHeight measures the active buttons and therefore belongs after
 * ShowButtons.
 */
using Engine.UI;

/// <summary>The column of answers. Its buttons are made once and serve every group.</summary>
public sealed class DialogueChoisePanelController : Behaviour
{
    public const int DefaultCapacity = 5;

    private readonly List<ConversationChoiseButton> choiseButtons = [];

    [Authored] private int choiseGroupButtonCapacity = DefaultCapacity;
    [Authored] private float minPanelHeight = 46f;
    [Authored] private Template choiseButtonObject = null!;

    private UiGroup choisePanelCanvasGroup = null!;
    private float panelVerticalMargin;
    private float spacingValue;
    private int lastSelectedButtonIndex;

    public void ShowButtons(DialogueUIController panel, ChoiseGroup group)
    {
        // HideButtons leaves the buttons active, so a longer group shown before would otherwise
        // leave extra answers behind.
        DisableCurrentChoiseButtons();
        UIUtility.SetCanvasGroupActive(choisePanelCanvasGroup, true);
        // The smaller count ends the loop: with five buttons, three answers fill 0 to 2 and seven
        // answers fill 0 to 4.
        for (var index = 0; index < Math.Min(group.GetChoisesCount(), choiseButtons.Count); index++)
        {
            choiseButtons[index].SceneObject.SetActive(true);
            choiseButtons[index].Constructor(panel, group.GetChoise(index), index);
        }

        if (lastSelectedButtonIndex != 0)
            StartRoutine(ResetColorNextFrame(choiseButtons[lastSelectedButtonIndex]));
        Selection.Current = choiseButtons.FirstOrDefault()?.SceneObject;
    }

    public void HideButtons()
    {
        // A second call must stop here, or it would find no selection and overwrite the remembered
        // index with 0.
        if (choisePanelCanvasGroup.Alpha <= 0f)
            return;

        // Read before the selection is cleared below. FindIndex gives -1 when the selection is
        // none of these buttons, and that becomes 0.
        lastSelectedButtonIndex =
            Math.Max(choiseButtons.FindIndex(button => button.SceneObject == Selection.Current), 0);
        choiseButtons.ForEach(ResetColor);
        Selection.Current = null;
        UIUtility.SetCanvasGroupActive(choisePanelCanvasGroup, false);
    }

    public float CalculatePanelHeight()
    {
        var shown = choiseButtons.FindAll(button => button.SceneObject.IsActiveInHierarchy);
        // Three buttons have two gaps, and none have none. With heights of 28, a spacing of 4 and
        // margins of 10 in total, the panel needs 84 + 10 + 8 = 102.
        var gaps = spacingValue * Math.Max(shown.Count - 1, 0);
        return MathF.Max(minPanelHeight, shown.Sum(button => button.Height) + panelVerticalMargin + gaps);
    }

    public void DisableCurrentChoiseButtons() => choiseButtons.ForEach(button => button.SceneObject.SetActive(false));

    protected override void OnCreate()
    {
        choisePanelCanvasGroup = RequireComponent<UiGroup>();
        CreateButtons();
        DisableCurrentChoiseButtons();
        // The column's own offset from its anchor serves as the margin and is counted twice, so an
        // offset of -12 gives 24.
        panelVerticalMargin = 2f * MathF.Abs(RequireComponent<UiRect>().AnchoredPosition.Y);
        spacingValue = GetComponent<ColumnLayout>()?.Spacing ?? 0f;
    }

    private void CreateButtons()
    {
        Button? above = null;
        while (choiseButtons.Count < choiseGroupButtonCapacity)
        {
            var answer = choiseButtonObject.Instantiate(Transform);
            choiseButtons.Add(answer.RequireComponent<ConversationChoiseButton>());
            var button = answer.RequireComponent<Button>();
            button.Up = above;
            above?.Down = button;
            above = button;
        }
    }

    private static void ResetColor(Component button) => button.GetComponent<GraphicColorTransition>()?.ResetToDefault();

    private static IEnumerator<Wait> ResetColorNextFrame(Component button)
    {
        // By the next frame ShowButtons has already moved the selection to the first button.
        yield return Wait.NextFrame;
        ResetColor(button);
    }
}
