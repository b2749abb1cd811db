using Engine.Physics;

/// <summary>A solid obstacle that can be smashed.</summary>
public sealed class SolidDestroyableObject : DestroyableObject
{
    [Authored] private Collider solidCollider = null!;

    // Here rather than at the blow, so that one restored as broken, or kept out of a room until its trap is cleared,
    // leaves no unseen wall behind.
    public override void SetEnable(bool isEnable)
    {
        base.SetEnable(isEnable);
        solidCollider.Enabled = isEnable;
    }

    protected override void OnDestroyObject()
    {
        base.OnDestroyObject();
        EventMessenger.Instance.Raise(new SolidObjectDestroyedEvent(this));
    }
}
