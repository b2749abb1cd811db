/// <summary>The two positions of a switch.</summary>
public enum HittableSwitchState
{
    Off,
    On,
}
