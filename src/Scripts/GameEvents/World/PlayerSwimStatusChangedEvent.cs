/// <summary>The player went into or came out of water.</summary>
public sealed class PlayerSwimStatusChangedEvent(bool isInWater) : GameEvent
{
    public bool IsInWater => isInWater;
}
