using Engine.Physics;

/// <summary>A cracked wall.</summary>
public sealed class BreakableWall : Behaviour
{
    [Authored] private BoxCollider? _searchTarget;

    public event Action<HitData>? Destroyed;

    public bool HasWallBroken { get; private set; }

    /// <summary>Where the hint of a hidden place points.</summary>
    public Vector3 SearchPoint => (_searchTarget?.Transform ?? Transform).Position;

    public void Break(HitData hit)
    {
        HasWallBroken = true;
        Destroyed?.Invoke(hit);
    }
}
