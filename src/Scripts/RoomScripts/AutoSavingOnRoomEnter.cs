/// <summary>Saves the game, with this room as the place to continue from, as the room starts.</summary>
public sealed class AutoSavingOnRoomEnter : Behaviour
{
    private readonly List<Func<bool>> interactConditions = [];

    private GameAutoSavingEvent _savingEvent = null!;

    public bool IsAllConditionMatch => interactConditions.TrueForAll(condition => condition());

    public void AddInteractCondition(Func<bool> condition)
    {
        if (!interactConditions.Contains(condition))
            interactConditions.Add(condition);
    }

    protected override void OnCreate()
    {
        var room = RoomLookup.In(SceneObject.Scene);
        _savingEvent = new GameAutoSavingEvent(room?.SceneName ?? "", room?.LocationName ?? "");
    }

    protected override void OnStart() => StartRoutine(Save());

    private IEnumerator<Wait> Save()
    {
        // Others add their conditions as they start.
        yield return Wait.NextFrame;
        if (IsAllConditionMatch)
            EventMessenger.Instance.Raise(_savingEvent);
    }
}
