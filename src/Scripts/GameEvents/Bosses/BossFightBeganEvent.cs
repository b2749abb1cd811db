/// <summary>The introductions are over and the boss attacks.</summary>
public sealed class BossFightBeganEvent(BossSequenceController controller) : GameEvent
{
    public BossSequenceController Controller => controller;
}
