using Orvex.Localization;

/// <summary>Has the conversations of the room's location read, and read again when the language changes.</summary>
/// <remarks>It comes early, so that the new texts are there when a dialogue panel hears of the change.</remarks>
[ExecutionOrder(StartUpOrder.IngameUI)]
public sealed class DialogCreator : Behaviour
{
    private ConversationManager _conversationManager = null!;
    private string? _locationName;

    [Authored] public DialogTextContainer DialogTextContainer { get; private set; } = null!;

    [Authored] public DialogPortraitContainer DialogPortraitContainer { get; private set; } = null!;

    [Authored] public CsvLocalizationBuilder DialogSpeakers { get; private set; } = null!;

    protected override void OnCreate()
    {
        _conversationManager = ServiceLocator.GetService<ConversationManager>();
        _locationName = RoomLookup.In(SceneObject.Scene)?.LocationName;
        CreateConversations(force: false);
    }

    protected override void OnEnable()
    {
        this.ListenToLanguage(() => CreateConversations(force: true));
        this.Listen<LocationChangedEvent>(change => _locationName = change.LocationName);
    }

    private void CreateConversations(bool force)
    {
        var table = DialogTextContainer.GetCsvFile(_locationName);
        if (force || _conversationManager.ParsedFile != table)
        {
            _conversationManager.CreateConversations(
                table, DialogPortraitContainer, DialogSpeakers, LocalizationManager.CurrentLanguage);
        }
    }
}
