namespace Engine.Assets;

/// <summary>
/// Supplies the assets of one type. A library finds every concrete source in the game's assemblies and constructs it
/// with itself as the only argument, so a module needs no registration. The library names and keeps what is loaded.
/// </summary>
public abstract class AssetSource(ContentLibrary library, Type assetType)
{
    public Type AssetType { get; } = assetType;

    public abstract IEnumerable<string> Names { get; }

    protected ContentLibrary Library { get; } = library;

    /// <summary>Makes the asset, or gives null if there is none of that name.</summary>
    public abstract Asset? Load(string name);

    /// <summary>Whether one of the <see cref="Names"/> only serves as a base or a piece of other assets.</summary>
    public virtual bool IsFragment(string name) => false;

    /// <summary>Lets a source of several types rule an asset out without loading it.</summary>
    public virtual bool CanBe(string name, Type type) => true;

    /// <summary>Hands over an asset before it is complete, so that what it refers to can refer back to it.</summary>
    protected void Keep(string name, Asset asset) => Library.Keep(this, name, asset);
}
