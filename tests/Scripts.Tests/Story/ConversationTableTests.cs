/*
 * Feeds small tables to ConversationManager and walks the conversations it makes by hand. Guard is
 * the main table, with odd rows mixed in on purpose, and most tests read it through
 * CreateConversations and fetch the result by name. A conversation reports its steps and its end
 * through events, which the tests collect and compare with the links in the table.
 */
using Engine.Assets;
using Engine.Hosting;

namespace Scripts.Tests.Story;

/// <summary>How a location's table of lines and answers becomes conversations that walk along their links.</summary>
public sealed class ConversationTableTests : EngineTest
{
    /// <summary>
    /// The rows fill these columns in order. A link holds the id of the next step, or a command
    /// behind &gt;&gt;.
    /// </summary>
    private const string Header = "name,speaker,portrait,type,id,tr,link,en\n";

    // A speakerless answer, a type written in lower case and rows without a name that open the table.
    private const string Guard = Header
        + ",guard,calm,Text,5,Önce,0,Before any name\n"
        + "Guard,guard,calm,Text,0,Dur.,1,Halt.\n"
        + ",guard,angry,text,1,Kim var?,a,\"Who goes there, then?\"\n"
        + ",player,idle,Choise,a,Yolcu.,>>OpenShop,A traveller.\n"
        + ",,idle,Choise,a,Hayalet.,2,Nobody.\n"
        + ",player,idle,Choise,a,Efendim?,0,Pardon?\n"
        + ",,,,,,,\n"
        + "Other,smith,calm,Text,0,Sıcak.,>>  CompleteQuest,Hot.\n";

    private readonly DialogPortraitContainer portraits = new();
    private readonly ConversationManager manager;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no conversation is carried over from one
    /// to the next.
    /// </summary>
    public ConversationTableTests() => manager = new SceneObject("Talk").AddComponent<ConversationManager>();

    [Fact]
    public void A_conversation_walks_its_links_and_hands_on_the_command_of_its_ending()
    {
        var table = new TextAsset(Guard);
        manager.CreateConversations(table, portraits, null, SystemLanguage.English);
        var guard = manager.GetConversation("Guard")!;
        var (shown, ended) = (new List<string>(), new List<string>());
        guard.DialogUpdated += line => shown.Add(line!.DialogText);
        guard.ChoiseGroupUpdated += group => shown.Add(string.Join("|", group!.Choises.Select(c => c.ChoiseText)));
        guard.ConversationEnded += ended.Add;

        guard.StartConversation();
        guard.ContinueDialog();
        guard.ContinueDialog();
        // There are only two answers, so index 5 does nothing, and neither does the ContinueDialog
        // after it: an open group waits for a valid choice.
        guard.ContinueChoise(5);
        guard.ContinueDialog();
        guard.ContinueChoise(1);
        guard.ContinueDialog();
        guard.ContinueDialog();
        guard.ContinueChoise(0);

        // Links 0, 1 and a show two lines and the group. Answer 1, Pardon?, leads back to 0 and
        // the same three come again, until answer 0 ends it with its command.
        Assert.Equal(
            ["Halt.", "Who goes there, then?", "A traveller.|Pardon?", "Halt.", "Who goes there, then?",
                "A traveller.|Pardon?"],
            shown);
        Assert.Equal(["OpenShop"], ended);
        Assert.False(guard.IsActive);
        // The answer without a speaker is dropped, which moves Pardon? up to index 1. A unique id
        // joins the conversation, the group and the link.
        Assert.Equal(["Guard_a_>>OpenShop", "Guard_a_0"], guard.GetChoiseGroupById("a")!.Choises.Select(c => c.UniqueId));
        // Rows above the first name belong to the first conversation that is named.
        Assert.Equal("Before any name", guard.GetDialogById("5")?.DialogText);
        Assert.Null(manager.GetConversation(""));
    }

    /// <summary>
    /// Spaces between the mark and the command are cut off. A link with no command still ends the
    /// conversation and raises its event once.
    /// </summary>
    [Theory]
    [InlineData(">>  CompleteQuest", "CompleteQuest")]
    [InlineData(">>", "")]
    [InlineData("-", "")]
    [InlineData("", "")]
    public void Every_link_that_leads_to_no_step_ends_with_what_follows_its_mark(string link, string command)
    {
        var line = new Dialog("Guard", null, "0", link, "Halt.");
        var conversation = new Conversation("Guard", [line], []);
        var ended = new List<string>();
        conversation.ConversationEnded += ended.Add;

        conversation.StartConversation();
        conversation.ContinueDialog();

        Assert.Equal([command], ended);
        // The finished conversation must not keep its last line as the current one.
        Assert.Null(conversation.GetCurrentDialog());
    }

    [Fact]
    public void A_conversation_may_begin_at_a_group_of_answers()
    {
        manager.CreateConversations(new TextAsset(Guard), portraits, null, SystemLanguage.English);
        var guard = manager.GetConversation("Guard")!;

        guard.StartConversation("a");

        // The id of a group works as a starting point just like that of a line, and no line is
        // current then.
        Assert.Equal(2, guard.GetCurrentChoiseGroup()?.GetChoisesCount());
        Assert.Null(guard.GetCurrentDialog());
    }

    /// <summary>
    /// The same row gives Dur. or Halt. by language; an unknown language falls back to the English
    /// column.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Turkish, "Dur.")]
    [InlineData(SystemLanguage.English, "Halt.")]
    [InlineData(SystemLanguage.Unknown, "Halt.")]
    public void Only_turkish_reads_its_own_column(SystemLanguage language, string text)
    {
        manager.CreateConversations(new TextAsset(Guard), portraits, null, language);

        Assert.Equal(text, manager.GetConversation("Guard")!.GetDialogById("0")?.DialogText);
    }

    [Fact]
    public void Reading_the_same_table_again_keeps_each_conversation_and_says_so_once()
    {
        var (table, other) = (new TextAsset(Guard), new TextAsset(Header + "Smith,smith,calm,Text,0,Ne?,-,What?\n"));
        var updates = 0;
        manager.ConversationsUpdated += () => updates++;
        manager.CreateConversations(table, portraits, null, SystemLanguage.English);
        var guard = manager.GetConversation("Guard");

        // The same asset in another language refills the existing objects, so whoever holds a
        // conversation sees the new text without fetching it again.
        manager.CreateConversations(table, portraits, null, SystemLanguage.Turkish);
        Assert.Same(guard, manager.GetConversation("Guard"));
        Assert.Equal(("Dur.", 1), (guard!.GetDialogById("0")?.DialogText, updates));

        manager.CreateConversations(other, portraits, null, SystemLanguage.English);
        // Another table replaces the conversations, and the count stays at 1: a replacement
        // doesn't raise ConversationsUpdated.
        Assert.Equal((null, 1), (manager.GetConversation("Guard"), updates));
        Assert.NotNull(manager.GetConversation("Smith"));

        // A location without a table keeps the conversations of the one before.
        manager.CreateConversations(null, portraits, null, SystemLanguage.English);
        Assert.NotNull(manager.GetConversation("Smith"));
    }

    [Fact]
    public void A_table_of_only_its_header_holds_no_conversation()
    {
        manager.CreateConversations(new TextAsset(Header), portraits, null, SystemLanguage.English);

        // If the header were read as a row, its first cell would become a conversation called
        // name.
        Assert.Null(manager.GetConversation("name"));
        Assert.Null(manager.GetConversation("Guard"));
    }
}
