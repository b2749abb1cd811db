/// <summary>The platform that last carried the player.</summary>
public sealed class PlayerMovingPlatformData
{
    public MovingPlatform? MovingPlatform { get => field.OrNull(); set; }
}
