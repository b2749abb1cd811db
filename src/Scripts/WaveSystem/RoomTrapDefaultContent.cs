/// <summary>
/// What the room shows once its trap has been cleared: its own enemies and breakable things keep away for the visit
/// in which the trap still holds, and content without them, such as a lamp that burns again, stays dark until the
/// last wave is beaten.
/// </summary>
public sealed class RoomTrapDefaultContent : Behaviour
{
    [Authored] private Transform? _defaultContentRoot;

    private RoomTrap? _trap;
    private bool _holdsFoes;

    protected override void OnStart()
    {
        _trap = GetComponent<RoomTrap>();
        if (_trap is not { HasTrapUnlocked: false } || _defaultContentRoot is null)
            return;

        var enemies = _defaultContentRoot.GetComponentsInChildren<Enemy>();
        var destroyables = _defaultContentRoot.GetComponentsInChildren<DestroyableObject>();
        foreach (var enemy in enemies)
            enemy.SetEnable(false);
        foreach (var destroyable in destroyables)
            destroyable.SetEnable(false);

        // Foes only keep away, and stay where the room has them; the trap's own object must go on listening.
        _holdsFoes = enemies.Length > 0 || destroyables.Length > 0;
        if (!_holdsFoes && !Transform.IsWithin(_defaultContentRoot))
            _defaultContentRoot.SceneObject.SetActive(false);
    }

    protected override void OnEnable() => this.Listen<RoomTrapCompletedEvent>(OnTrapCompleted);

    private void OnTrapCompleted(RoomTrapCompletedEvent completed)
    {
        // Foes of the room's own come back on the next visit, not in the middle of this one.
        if (completed.RoomTrap == _trap && !_holdsFoes)
            _defaultContentRoot?.SceneObject.SetActive(true);
    }
}
