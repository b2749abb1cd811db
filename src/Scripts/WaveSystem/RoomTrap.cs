/// <summary>A room that shuts until its waves are beaten.</summary>
public sealed class RoomTrap : Behaviour
{
    [Authored] private int _xp;

    public int RewardXp => _xp;
}
