/// <summary>Walks from line to line, and through the player's answers, until a link ends it.</summary>
public sealed class Conversation(string conversationName, Dialog[] dialogs, ChoiseGroup[] choiseGroups)
{
    public const string FirstStep = "0";

    /// <summary>
    /// The link followed last. While empty it is neither digit nor letter, so there is no current
    /// line or group.
    /// </summary>
    private string currentInputId = "";

    /// <summary>Hands on no line if the link names one that is missing.</summary>
    public event Action<Dialog?>? DialogUpdated;

    public event Action<ChoiseGroup?>? ChoiseGroupUpdated;

    /// <summary>Hands on the ending's command, such as "AcceptQuest", or an empty text.</summary>
    public event Action<string>? ConversationEnded;

    public string ConversationName => conversationName;

    public IReadOnlyList<Dialog> Dialogs => dialogs;

    public IReadOnlyList<ChoiseGroup> ChoiseGroups => choiseGroups;

    public bool IsActive { get; private set; }

    public void StartConversation(string? id = null)
    {
        IsActive = true;
        var step = string.IsNullOrEmpty(id) ? FirstStep : id;
        // An id that does not begin with a digit is taken for a group of answers, with no further
        // check.
        Follow(DialogUtilities.IsDigit(step) ? DialogLinkType.Text : DialogLinkType.ChoiseGroup, step);
    }

    public void ContinueDialog()
    {
        // While answers are offered there is no current line, so this does nothing and the player
        // cannot skip past the choice.
        if (GetCurrentDialog() is { } line)
            Follow(line.LinkType, line.LinkTo);
    }

    public void ContinueChoise(int index)
    {
        if (GetCurrentChoiseGroup()?.GetChoise(index) is { } answer)
            Follow(answer.LinkType, answer.LinkTo);
    }

    /// <summary>
    /// Raises the event of the current step again, to show texts that AddContents has replaced. It
    /// needs a current step: an empty id would take the ending branch of Follow.
    /// </summary>
    public void RefreshCurrentStep() => Follow(DialogUtilities.GetLinkType(currentInputId), currentInputId);

    public Dialog? GetCurrentDialog() => DialogUtilities.IsDigit(currentInputId) ? GetDialogById(currentInputId) : null;

    public ChoiseGroup? GetCurrentChoiseGroup() =>
        DialogUtilities.IsLetter(currentInputId) ? GetChoiseGroupById(currentInputId) : null;

    public Dialog? GetDialogById(string id) => Array.Find(dialogs, line => line.Id == id);

    public ChoiseGroup? GetChoiseGroupById(string id) => Array.Find(choiseGroups, group => group.Id == id);

    /// <summary>
    /// Position and IsActive stay as they are, so a running conversation goes on from the same step
    /// id in the new contents.
    /// </summary>
    public void AddContents(Dialog[] lines, ChoiseGroup[] groups) => (dialogs, choiseGroups) = (lines, groups);

    public void ResetConversation() => (currentInputId, IsActive) = ("", false);

    private void Follow(DialogLinkType kind, string link)
    {
        // Set before the events, so that a listener asking for the current line or group gets the
        // new one.
        currentInputId = link;
        switch (kind)
        {
            case DialogLinkType.Text:
                DialogUpdated?.Invoke(GetDialogById(link));
                break;
            case DialogLinkType.ChoiseGroup:
                ChoiseGroupUpdated?.Invoke(GetChoiseGroupById(link));
                break;
            default:
                // Reset comes before the event, so a listener may start the conversation again
                // without having its new position wiped. The link ">>AcceptQuest" hands on
                // "AcceptQuest"; an empty link ends it with an empty text.
                ResetConversation();
                ConversationEnded?.Invoke(DialogUtilities.ConvertActionLinkToData(link));
                break;
        }
    }
}
