using Engine.Physics;

/// <summary>A solid obstacle that can be smashed.</summary>
public sealed class SolidDestroyableObject : DestroyableObject
{
    [Authored] private Collider solidCollider = null!;

    // Here rather than at the blow, so that one that is restored as broken leaves no unseen wall either.
    public override void SetAlive(bool isAlive)
    {
        base.SetAlive(isAlive);
        solidCollider.Enabled = isAlive;
    }

    protected override void OnDestroyObject()
    {
        base.OnDestroyObject();
        EventMessenger.Instance.Raise(new SolidObjectDestroyedEvent(this));
    }
}
