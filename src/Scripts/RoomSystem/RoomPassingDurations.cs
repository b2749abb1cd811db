/// <summary>How long the screen takes to darken (in) and to clear again (out) when the room changes.</summary>
public sealed class RoomPassingDurations : DataAsset
{
    [Authored] public float RoomPassingIn { get; private set => field = MathF.Max(value, 0f); } = 0.1f;

    [Authored] public float RoomPassingOut { get; private set => field = MathF.Max(value, 0f); } = 0.5f;

    [Authored] public float LocalPassingIn { get; private set => field = MathF.Max(value, 0f); } = 0.1f;

    [Authored] public float LocalPassingOut { get; private set => field = MathF.Max(value, 0f); } = 0.5f;
}
