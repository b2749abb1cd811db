/// <summary>Marks a kind of receiver. Dealers list the layers they reach, and compare them by identity.</summary>
public sealed class DamageLayer : DataAsset
{
    public string Layer => Name;
}
