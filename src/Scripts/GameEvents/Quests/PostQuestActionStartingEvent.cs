/// <summary>A quest's aftermath begins with a fade to black.</summary>
public sealed class PostQuestActionStartingEvent(float duration) : GameEvent
{
    public float Duration { get; } = MathF.Max(duration, 0f);
}
