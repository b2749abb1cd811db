using Engine.Assets;
using Engine.Hosting;
using Orvex.Localization;

/// <summary>Holds the conversations of the current location, in the current language.</summary>
public sealed class ConversationManager : Component
{
    private readonly Dictionary<string, Conversation> conversationContainer = [];

    /// <summary>The same table has been read again, and its conversations have new texts.</summary>
    public event Action? ConversationsUpdated;

    public TextAsset? ParsedFile { get; private set; }

    public SystemLanguage? CurrentDialogLanguage { get; private set; }

    public void CreateConversations(
        TextAsset? csvFile,
        DialogPortraitContainer? portraitContainer,
        CsvLocalizationBuilder? speakers,
        SystemLanguage language)
    {
        if (csvFile is null || portraitContainer is null)
            return;

        var isSameTable = CanUseExistingConversations(csvFile);
        if (!isSameTable)
            conversationContainer.Clear();

        (ParsedFile, CurrentDialogLanguage) = (csvFile, language);
        foreach (var conversation in ConversationTable.Read(csvFile, portraitContainer, speakers, language))
            Store(conversation);

        if (isSameTable)
            ConversationsUpdated?.Invoke();
    }

    public Conversation? GetConversation(string? name) => conversationContainer.GetValueOrDefault(name ?? "");

    public bool CanUseExistingConversations(TextAsset? csvFile) => ParsedFile is not null && ParsedFile == csvFile;

    public void ResetConversations()
    {
        conversationContainer.Clear();
        (ParsedFile, CurrentDialogLanguage) = (null, null);
    }

    private void Store(Conversation conversation)
    {
        // A known conversation keeps its object, since somebody may be in the middle of it.
        if (GetConversation(conversation.ConversationName) is { } known)
            known.AddContents([.. conversation.Dialogs], [.. conversation.ChoiseGroups]);
        else
            conversationContainer.Add(conversation.ConversationName, conversation);
    }
}
