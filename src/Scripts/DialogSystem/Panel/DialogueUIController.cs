/*
 * Follows one conversation at a time, from DialogueStartedEvent to DialogueEndedEvent. The
 * conversation raises DialogUpdated or ChoiseGroupUpdated, and ShowLine or ShowAnswers fills the
 * panel in reply. Input goes the other way: ContinueDialog, a press on the panel or a clicked
 * answer moves the conversation on, which leads to the next update. The handlers must be taken off
 * the old conversation before another is followed.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

/// <summary>The dialogue panel: shows each line or group of answers of the running conversation.</summary>
public sealed class DialogueUIController : Behaviour, IPointerDownHandler
{
    [Authored] private Image? portraitImage;
    [Authored] private Sprite? choosingSprite;
    [Authored] private UiRect? _conversationPanelRect;
    [Authored] private UiGroup? textPanelCanvasGroup;
    [Authored] private Label? speakerName;
    [Authored] private DialogueTextController? dialogueTextController;
    [Authored] private DialogueContinueIconController? continueIconController;
    [Authored] private DialogueTextPanelController? textPanelController;
    [Authored] private DialogueChoisePanelController? choisePanelController;
    [Authored] private AudioClip? continueClip;
    [Authored] private AudioClip? selectionClip;
    [Authored] private AudioClip? closeClip;

    private Conversation? conversation;
    private UISfxPlayer sfxPlayer = null!;

    /// <summary>Completes the line that is being typed, or else goes on from it. At a choice, picks the selected answer.</summary>
    public void ContinueDialog()
    {
        // The button that goes through the talk must also answer in it, as the answers' own submit does.
        if (conversation?.GetCurrentChoiseGroup() is not null)
        {
            PickSelectedAnswer();
            return;
        }

        // Covers both no conversation at all and one that stands at no line.
        if (conversation?.GetCurrentDialog() is null)
            return;

        // While a line is being typed, a press only completes it; the conversation moves on with
        // the press after that.
        if (dialogueTextController is { IsTypewriterActive: true })
        {
            dialogueTextController.ForceToFinishTypewriting();
            return;
        }

        // Hidden before the conversation moves on, because the next step may be a group of
        // answers, and hiding afterwards would take away the column just shown.
        choisePanelController?.HideButtons();
        conversation.ContinueDialog();
    }

    public void ContinueChoise(int index)
    {
        // Same order as in ContinueDialog: one group may lead straight to another, which needs the
        // column again. The selected button must also be remembered before the buttons are
        // refilled.
        choisePanelController?.HideButtons();
        conversation?.ContinueChoise(index);
    }

    public void SetPortrait(Sprite? portrait) =>
        UIUtility.SetImageSprite(portraitImage, portrait, setToNativeSize: true);

    public void SetSpeakerName(string text) => UIUtility.SetUIText(speakerName, text);

    public void SetTextPanelCanvasGroupActive(bool value) =>
        UIUtility.SetCanvasGroupVisibility(textPanelCanvasGroup, value);

    public void UpdateMainPanelRectHeight(float height) =>
        UIUtility.SetRectTransfornHeight(_conversationPanelRect, height);

    // A press on the panel beside the answers is no answer.
    public void OnPointerDown(PointerEvent pointer)
    {
        if (conversation?.GetCurrentChoiseGroup() is null)
            ContinueDialog();
    }

    protected override void OnCreate() => sfxPlayer = ServiceLocator.GetService<UISfxPlayer>();

    protected override void OnEnable()
    {
        this.Listen<DialogueStartedEvent>(OnDialogueStarted);
        this.Listen<DialogueEndedEvent>(OnDialogueEnded);
        this.ListenToLanguage(() => conversation?.RefreshCurrentStep());
        dialogueTextController?.TypewritingFinished += OnTypewritingFinished;
    }

    protected override void OnDisable()
    {
        dialogueTextController?.TypewritingFinished -= OnTypewritingFinished;
        // Conversations outlive the room, so handlers left on one would go on driving a disabled
        // panel.
        StopFollowing();
    }

    private void OnDialogueStarted(DialogueStartedEvent start)
    {
        // Must run while the field still holds the former conversation. Otherwise that one would
        // keep its handlers, and starting the same one again would show each step twice.
        StopFollowing();
        conversation = start.Conversation;
        // The handlers go on before ContinueDialog, so that an update raised by that call already
        // reaches the panel.
        conversation?.DialogUpdated += ShowLine;
        conversation?.ChoiseGroupUpdated += ShowAnswers;
        conversation?.ContinueDialog();
        sfxPlayer.PlayAudio(continueClip);
    }

    private void OnDialogueEnded(DialogueEndedEvent end)
    {
        // ScriptedConversation raises a start with a null conversation when it finds none, and an
        // end right after it. Such an end has nothing to unfollow and plays no closing sound.
        if (conversation is null)
            return;

        StopFollowing();
        sfxPlayer.PlayAudio(closeClip);
    }

    private void StopFollowing()
    {
        // Removing a handler that is not attached does nothing, so this can run at a start, an end
        // and a disable in whatever order they come. The field itself keeps its conversation.
        conversation?.DialogUpdated -= ShowLine;
        conversation?.ChoiseGroupUpdated -= ShowAnswers;
    }

    private void ShowLine(Dialog? line)
    {
        if (line is null)
        {
            EndAtMissingStep();
            return;
        }

        SetTextPanelCanvasGroupActive(true);
        dialogueTextController?.SetDialogueText(line.DialogText);
        // Typewrite waits at least once before it reports the end, so this stops the mark of the
        // line before and cannot cut off the one for the new line.
        continueIconController?.StopAnimation();
        SetPortrait(line.SpeakerPortrait);
        SetSpeakerName(line.SpeakerName);
        // Measured last, since the height comes from the labels, which must already hold the new
        // name and line.
        UpdateMainPanelRectHeight(textPanelController?.CalculateTextPanelHeight() ?? 0f);
        sfxPlayer.PlayAudio(continueClip);
    }

    private void ShowAnswers(ChoiseGroup? group)
    {
        if (group is null)
        {
            EndAtMissingStep();
            return;
        }

        continueIconController?.StopAnimation();
        SetTextPanelCanvasGroupActive(false);
        SetPortrait(choosingSprite);
        choisePanelController?.ShowButtons(this, group);
        // Has to follow ShowButtons, because only buttons that are active and already sized count
        // towards the height.
        UpdateMainPanelRectHeight(choisePanelController?.CalculatePanelHeight() ?? 0f);
        if (ServiceLocator.GetService<InputDeviceDetector>().InputDeviceType == InputDeviceType.Touchscreen)
            sfxPlayer.PlayAudio(selectionClip);
    }

    private static void PickSelectedAnswer()
    {
        // Does nothing when the selection is empty or lies on something other than an answer. The
        // press goes through the Button because calling ContinueChoise directly would not raise
        // ButtonSelected, and the answer would not be recorded as used.
        if (Selection.Current?.GetComponent<ConversationChoiseButton>() is not null)
            Selection.Current.GetComponent<Button>()?.OnSubmit();
    }

    /// <summary>Nothing could lead on from here, and the player would be held for good.</summary>
    private void EndAtMissingStep()
    {
        conversation?.ResetConversation();
        conversation?.RefreshCurrentStep();
    }

    /// <summary>
    /// Runs after a forced finish as well as a natural one.
    /// </summary>
    private void OnTypewritingFinished()
    {
        // A quick second press moves on before the typing has noticed the first.
        if (conversation?.GetCurrentDialog() is not null)
            continueIconController?.StartAnimation();
    }
}
