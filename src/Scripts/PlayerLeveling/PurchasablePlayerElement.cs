using Engine.Rendering;

/// <summary>Something with levels that the player has to find or buy first: a spell or a charm.</summary>
public abstract class PurchasablePlayerElement : UpgradablePlayerElement
{
    [Authored] public Sprite? Icon { get; private set; }
    [Authored] public int Price { get; private set; }
}
