using Engine.Rendering;

/// <summary>Something that the player can own in the collection.</summary>
public abstract class PlayerCollectionElement : IDBasedAsset
{
    [Authored] private string _id = null!;

    [Authored] public Sprite? Icon { get; private set; }

    public override string Id => _id;

    public string DescriptionId => $"{Id}_Descr";

    public abstract CollectionCategory Category { get; }

    public abstract int MaxCount { get; }

    public virtual CollectionUniqueObjectContainer? UniqueObjectContainer => null;

    /// <summary>Whether each unique piece is marked as new until it has been looked at.</summary>
    public virtual bool IsContentsDiscovrable => false;

    /// <summary>Only a set can be complete: an element of one copy never is.</summary>
    public bool IsCompleted(CollectionElementData data) => MaxCount > 1 && data.Count == MaxCount;

    public virtual void OnCollected(CollectionElementData data)
    {
    }

    public virtual void OnLoaded(CollectionElementData data)
    {
    }
}
