/// <summary>An asset that is nothing but an identity, such as a boss's.</summary>
public sealed class IDAsset : DataAsset
{
    [Authored] private string _id = null!;

    public string ID => _id;
}
