/// <summary>A conversation that a room starts by itself.</summary>
public abstract class ScriptedConversation : Behaviour
{
    private readonly DialogueEndedEvent _dialogEndedEvent = new();

    private Conversation? _conversation;
    private ConversationManager? _conversationManager;

    /// <summary>A conversation of the location's table; empty for none.</summary>
    [Authored] public string DialogName { get; private set; } = "";

    public bool HasAnyConversation => DialogName != "";

    public void StartConversation()
    {
        UpdateConversationData();
        EventMessenger.Instance.Raise(new DialogueStartedEvent(_conversation));
        if (_conversation is null)
        {
            // Whoever waits for the end would wait for ever, with the controls taken and the page open; and what
            // follows the end, such as the ending after the last boss's words, must follow it all the same.
            OnConversationEnded("");
            return;
        }

        _conversation.ConversationEnded += OnConversationEnded;
        _conversation.StartConversation();
    }

    public void UpdateConversationData() => _conversation = _conversationManager?.GetConversation(DialogName);

    protected override void OnCreate() =>
        _conversationManager = HasAnyConversation ? ServiceLocator.GetService<ConversationManager>() : null;

    protected override void OnEnable() => _conversationManager?.ConversationsUpdated += OnConversationUpdated;

    protected override void OnDisable()
    {
        _conversationManager?.ConversationsUpdated -= OnConversationUpdated;

        // Conversations outlive the room.
        _conversation?.ConversationEnded -= OnConversationEnded;
    }

    // The conversations are read again after a change of language.
    private void OnConversationUpdated() => UpdateConversationData();

    protected virtual void OnConversationEnded(string command)
    {
        _conversation?.ConversationEnded -= OnConversationEnded;
        EventMessenger.Instance.Raise(_dialogEndedEvent);
    }
}
