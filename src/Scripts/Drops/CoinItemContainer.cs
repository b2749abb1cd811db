/// <summary>The coins of fixed worth.</summary>
public sealed class CoinItemContainer : DataAsset
{
    [Authored] private Template[] _coinObjects = [];

    public IReadOnlyDictionary<int, Template> CoinObjects => Items.ByValue;

    /// <summary>Largest first.</summary>
    public int[] CoinItemValues => Items.Descending;

    /// <summary>
    /// Built at the first read and then kept, so a template that Denominations rejects throws
    /// there.
    /// </summary>
    private Denominations Items => field ??= new Denominations(_coinObjects);
}
