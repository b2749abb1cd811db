/// <summary>The last words of the last boss, which lead into the ending.</summary>
public sealed class BossFinalDialog : ScriptedConversation
{
    private const float Delay = 3f;

    private readonly FinalDialogEndedEvent _finalDialogEndedEvent = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event's boss is not examined, so the death of whichever boss raises it starts the
        // delay.
        this.Listen<BossKilledEvent>(_ => StartRoutine(SpeakAfterDelay()));
    }

    protected override void OnConversationEnded(string command)
    {
        base.OnConversationEnded(command);
        // The command is not examined either: however the conversation ends, the ending follows.
        EventMessenger.Instance.Raise(_finalDialogEndedEvent);
    }

    private IEnumerator<Wait> SpeakAfterDelay()
    {
        yield return Wait.Seconds(Delay);
        StartConversation();
    }
}
