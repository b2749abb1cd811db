/// <summary>An asset that saves refer to by id.</summary>
public abstract class IDBasedAsset : DataAsset
{
    public abstract string Id { get; }
}
