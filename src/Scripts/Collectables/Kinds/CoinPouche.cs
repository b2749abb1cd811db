/// <summary>Coins whose worth is set by what drops them.</summary>
public sealed class CoinPouche : CoinItem
{
    public void SetValue(int value) => Value = value;
}
