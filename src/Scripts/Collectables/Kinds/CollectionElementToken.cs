/// <summary>Adds an element, or one of its unique pieces, to the player's collection.</summary>
public sealed class CollectionElementToken : PlayerCollectableFor<PlayerCollection>, IUniqueId, IPicturedCollectable
{
    [Authored] private PlayerCollectionElement _element = null!;
    [Authored] private CollectionUniqueObject? _uniqueObject;

    public PlayerCollectionElement Element => _element;

    /// <summary>
    /// A unique piece goes by its own full id. Without one the element's id is used, so plain
    /// tokens of the same element share an id.
    /// </summary>
    public string UniqueId => _uniqueObject?.FullId ?? _element.Id;

    public Engine.Rendering.Sprite? Icon => _uniqueObject?.ObjectSprite ?? _element.Icon;

    /// <summary>
    /// Asks about the same element and piece that GiveTo adds; the piece's id is null for a plain
    /// element.
    /// </summary>
    protected override bool IsWantedBy(PlayerCollection collection) =>
        collection.CanCollectElement(_element, _uniqueObject?.Id);

    protected override void GiveTo(PlayerCollection collection) => collection.AddElement(_element, _uniqueObject?.Id);
}
