/// <summary>Wants to know which platform carries or pushes it.</summary>
public interface IMovingPlatformPassenger
{
    void ReceivePlatformData(MovingPlatform? platform);
}
