/// <summary>Counts the clearing of its room trap towards a quest.</summary>
public sealed class RoomTrapQuestIncrementer : QuestIncrementer
{
    private RoomTrap? _roomTrap;

    public void OnRoomTrapSuccessful() => Count();

    protected override void OnCreate() => _roomTrap = GetComponent<RoomTrap>();

    protected override void OnEnable() => _roomTrap?.WaveActionCompleted += OnRoomTrapSuccessful;

    protected override void OnDisable() => _roomTrap?.WaveActionCompleted -= OnRoomTrapSuccessful;
}
