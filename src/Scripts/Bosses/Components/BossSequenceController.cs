/// <summary>Leads into a boss fight.</summary>
public sealed class BossSequenceController : Behaviour;
