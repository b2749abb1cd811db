/// <summary>The room's own enemies and breakable things, which keep away until its trap has been cleared.</summary>
public sealed class RoomTrapDefaultContent : Behaviour
{
    [Authored] private Transform? _defaultContentRoot;

    protected override void OnStart()
    {
        if (GetComponent<RoomTrap>() is not { HasTrapUnlocked: false } || _defaultContentRoot is null)
            return;

        foreach (var enemy in _defaultContentRoot.GetComponentsInChildren<Enemy>())
            enemy.SetEnable(false);
        foreach (var destroyable in _defaultContentRoot.GetComponentsInChildren<DestroyableObject>())
            destroyable.SetEnable(false);
    }
}
