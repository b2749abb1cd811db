/// <summary>Spills experience when the object beside it breaks.</summary>
public sealed class ObjectXpItemDropOnDeath : XpDrop
{
    protected override void OnEnable() => GetComponent<DestroyableObject>()?.ObjectDestroyed += OnObjectDestroyed;

    protected override void OnDisable() => GetComponent<DestroyableObject>()?.ObjectDestroyed -= OnObjectDestroyed;

    private void OnObjectDestroyed(DamageData damage) => DropXpObjects();
}
