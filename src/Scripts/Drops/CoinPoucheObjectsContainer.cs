/// <summary>The looks that a pouch of coins may have.</summary>
public sealed class CoinPoucheObjectsContainer : DataAsset
{
    [Authored] private Template[] _poucheObjecs = [];

    public int ObjectsCount => _poucheObjecs.Length;

    public Template this[int index] => _poucheObjecs[index];
}
