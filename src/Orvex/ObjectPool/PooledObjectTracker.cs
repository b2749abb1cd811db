namespace Orvex.ObjectPool;

/// <summary>Remembers which pool an instance belongs to.</summary>
public sealed class PooledObjectTracker : Component
{
    public Template? Template { get; set; }
}
