/// <summary>How a slot's copy on this device and its copy in the cloud stand to each other.</summary>
public enum SyncStatus
{
    None = 0,
    Connecting = 1,
    NoAccesToCloud = 2,
    LocalOnly = 3,
    CloudOnly = 4,
    EmptyData = 5,
    Conflict = 6,
    InSync = 7,
}
