/// <summary>Spills coins when the object beside it breaks.</summary>
public sealed class ObjectCoinPouchesDropOnDestroy : CoinPoucheDrop
{
    protected override void OnEnable() => GetComponent<DestroyableObject>()?.ObjectDestroyed += OnObjectDestroyed;

    protected override void OnDisable() => GetComponent<DestroyableObject>()?.ObjectDestroyed -= OnObjectDestroyed;

    /// <summary>
    /// Only fits the event's signature. The damage has no say in the spill, whose shares were
    /// settled in CoinPoucheDrop.OnCreate.
    /// </summary>
    private void OnObjectDestroyed(DamageData damage) => DropPouches();
}
