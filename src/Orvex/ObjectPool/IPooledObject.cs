namespace Orvex.ObjectPool;

/// <summary>A component that wants to know when its object leaves and re-enters a pool.</summary>
public interface IPooledObject
{
    /// <summary>Called after the object was taken, placed and activated.</summary>
    void PostInstantiateObject();

    /// <summary>Called while the object is still active.</summary>
    void PreReturnObjectToPool();
}
