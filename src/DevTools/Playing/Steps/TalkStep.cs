namespace DevTools.Playing.Steps;

/// <summary>Waits for a conversation and reads it to its end, giving the first answer to any question.</summary>
internal sealed class TalkStep : IPlayStep
{
    public string Usage => "talk";

    public Action<GameSession> Parse(Words words) => game => game.ReadConversation();
}
