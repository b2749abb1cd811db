/// <summary>A conversation.</summary>
public sealed class Conversation;
