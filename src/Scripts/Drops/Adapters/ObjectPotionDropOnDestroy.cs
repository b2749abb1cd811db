/// <summary>May leave a potion when the object beside it breaks.</summary>
public sealed class ObjectPotionDropOnDestroy : PotionDrop
{
    protected override PotionDropOwner DropOwner => PotionDropOwner.Object;

    protected override void OnEnable() => GetComponent<DestroyableObject>()?.ObjectDestroyed += OnObjectDestroyed;

    protected override void OnDisable() => GetComponent<DestroyableObject>()?.ObjectDestroyed -= OnObjectDestroyed;

    private void OnObjectDestroyed(DamageData damage) => DropPotion();
}
