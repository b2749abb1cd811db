using Engine.Rendering;

/// <summary>The picture of an upgrade and the key of its description.</summary>
public sealed class UpgradeInfoData : DataAsset
{
    [Authored] public Sprite? UpgradeSprite { get; private set; }

    [Authored] public string DescriptionKey { get; private set; } = "";
}
