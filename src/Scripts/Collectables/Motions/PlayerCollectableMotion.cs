/// <summary>How a dropped pickup moves by itself, until the magnet or the player takes it.</summary>
public abstract class PlayerCollectableMotion : Behaviour, ICollectableInitHandler, ICollectableCollectHandler
{
    public bool IsMoving { get; private set; }

    public abstract Vector3 Velocity { get; }

    public virtual void StartMotion() => IsMoving = true;

    public virtual void StopMotion() => IsMoving = false;

    public abstract void OnCollectibleInit(PlayerCollectable collectible);

    public void OnCollect(PlayerCollectable collectible) => StopMotion();

    protected override void OnFrame()
    {
        if (IsMoving)
            MoveCollectible();
    }

    protected abstract void MoveCollectible();
}
