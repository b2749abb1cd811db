/// <summary>What a climbable thing does while the player hangs on it.</summary>
public interface IClimbingObjectAction
{
    void StartAction();

    void StopAction();
}
