namespace Engine.Input;

/// <summary>What happened to a device. One that is plugged in again is added anew.</summary>
public enum DeviceChange
{
    Added,
    Removed,
}
