/// <summary>A quest's aftermath fades back in, perhaps with the player in a new place.</summary>
public sealed class PostQuestActionEndingEvent(float duration, Vector3? postPlayerPosition = null) : GameEvent
{
    public float Duration { get; } = MathF.Max(duration, 0f);

    public Vector3? PostPlayerPosition => postPlayerPosition;
}
