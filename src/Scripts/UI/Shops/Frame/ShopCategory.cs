/// <summary>A tab of a shop.</summary>
public enum ShopCategory
{
    Buy,
    Upgrade,
}
