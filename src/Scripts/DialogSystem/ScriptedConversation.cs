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
        _conversation?.ConversationEnded += OnConversationEnded;
        _conversation?.StartConversation();
    }

    public void UpdateConversationData() => _conversation = _conversationManager?.GetConversation(DialogName);

    protected override void OnCreate() =>
        _conversationManager = HasAnyConversation ? ServiceLocator.GetService<ConversationManager>() : null;

    protected override void OnEnable() => _conversationManager?.ConversationsUpdated += UpdateConversationData;

    protected override void OnDisable()
    {
        _conversationManager?.ConversationsUpdated -= UpdateConversationData;

        // Conversations outlive the room.
        _conversation?.ConversationEnded -= OnConversationEnded;
    }

    protected virtual void OnConversationEnded(string command)
    {
        _conversation?.ConversationEnded -= OnConversationEnded;
        EventMessenger.Instance.Raise(_dialogEndedEvent);
    }
}
