/// <summary>The herb that saves the player from one death.</summary>
public sealed class MagicalHerbsResourcesElement : PlayerResourcesElement
{
    [Authored] public int Price { get; private set; }
}
