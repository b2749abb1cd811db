/*
 * Finds portraits by name in a dictionary that OnValidate builds from the authored sprites.
 */
using Engine.Rendering;

/// <summary>The speakers' portraits, each named <c>speaker_mood</c> within its sheet.</summary>
public sealed class DialogPortraitContainer : DataAsset
{
    [Authored] private Sprite[] portraitSprites = [];

    private Dictionary<string, Sprite> _portraits = [];

    public Sprite? GetPortraitSprite(string name) => _portraits.GetValueOrDefault(name);

    /// <summary>
    /// "Sheet/Guard_happy" is stored as "Guard_happy"; without a slash the whole name is kept. Two
    /// equal keys would make ToDictionary throw.
    /// </summary>
    protected override void OnValidate() =>
        _portraits = portraitSprites.ToDictionary(sprite => sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..]);
}
