/// <summary>What is said before the first fight. It sits beside the <see cref="BossSequenceController"/>.</summary>
public sealed class BossConversation : ScriptedConversation;
