/*
 * Holds BossFinalDialog to raising both DialogueEndedEvent and FinalDialogEndedEvent, once each
 * and before StartConversation returns, when no words can be found under its DialogName.
 */
namespace Scripts.Tests.Bosses;

public sealed class ClosingWordsTests : EngineTest
{
    [Theory]
    [InlineData("")]
    [InlineData("NoSuchWords")]
    public void Closing_words_that_cannot_be_found_still_lead_into_the_ending(string name)
    {
        var (ended, finished) = (0, 0);
        EventMessenger.Instance.AddListener<DialogueEndedEvent>(_ => ended++);
        EventMessenger.Instance.AddListener<FinalDialogEndedEvent>(_ => finished++);
        var closing = SpawnYaml($"BossFinalDialog: {{ DialogName: '{name}' }}").RequireComponent<BossFinalDialog>();

        closing.StartConversation();

        Assert.Equal((1, 1), (ended, finished));
    }
}
