/// <summary>Spills coins. How many, and in how many pouches, is settled once, as it is created.</summary>
public class CoinPoucheDrop : Behaviour
{
    private const int Multiple = 5;

    private readonly List<int> _usedPouchObjectIds = [];

    [Authored] private CoinPoucheObjectsContainer _pouchesContainer = null!;
    [Authored] private int _dropPercentage = 50;
    [Authored] private DroppingCoinCount _droppingCoinCount = DroppingCoinCount.Random;
    [Authored] private int _maxPoucheCount;
    [Authored] private Vector2 _instantiateArea;
    [Authored] private Vector2 _instantiateAreaOffset;

    private Player? _player;
    /// <summary>
    /// Worth of each pouch, one entry per pouch. Filled in OnCreate and only read afterwards, so
    /// each spill of this dropper has the same shares.
    /// </summary>
    private int[] _pouchesCoinCounts = [];

    public enum DroppingCoinCount
    {
        Constant = 0,
        Random = 1,
    }

    [Authored] public bool UseDrop { get; set; } = true;

    [Authored] public int CoinMinValue { get; private set; }

    [Authored] public int CoinMaxValue { get; private set; }

    public void DropPouches()
    {
        // Luck scales the percentage and is 1 without a player: 50 with a luck of 1.5 gives 75.
        // Passes limits the result to 0 to 100.
        var luck = PlayerLookup.Cached(ref _player)?.DataContainer.CoinData.CoinDropChanceMultiplier ?? 1f;
        // The check for an empty container also guards PickTemplate, which would have no index to
        // draw.
        if (!UseDrop || _pouchesContainer.ObjectsCount == 0
            || !DropRolls.Passes(Scalar.FloorToInt(luck * _dropPercentage)))
            return;

        // Each spill starts with the full choice of looks, whatever the last one used.
        _usedPouchObjectIds.Clear();
        foreach (var share in _pouchesCoinCounts)
        {
            var template = PickTemplate();
            var point = DropRolls.PointIn(Transform.Position + _instantiateAreaOffset, _instantiateArea);
            Pools.Take(template, point).GetComponent<CoinPouche>()?.SetValue(share);
        }
    }

    protected override void OnValidate()
    {
        // The minimum is corrected first because the maximum is then measured against it: 0 and 0
        // become 1 and 1.
        CoinMinValue = Math.Max(CoinMinValue, 1);
        CoinMaxValue = Math.Max(CoinMaxValue, CoinMinValue);
        _maxPoucheCount = Math.Max(_maxPoucheCount, 1);
    }

    protected override void OnCreate()
    {
        var isRandom = _droppingCoinCount == DroppingCoinCount.Random;
        // The upper bound of Rng.Range is exclusive for whole numbers, hence the + 1 here and
        // below. A constant drop takes the maximum number of pouches but the minimum number of
        // coins.
        var count = isRandom ? Rng.Range(1, _maxPoucheCount + 1) : _maxPoucheCount;
        var coins = isRandom ? Rng.Range(CoinMinValue, CoinMaxValue + 1) : CoinMinValue;
        // Rounds down to a multiple of five, but never below five: 13 becomes 10, and 3 becomes 5.
        var total = Math.Max(coins / Multiple, 1) * Multiple;

        // A pouch is never worth less than one coin, so more pouches than coins would make money.
        _pouchesCoinCounts = new int[Scalar.Clamp(count, 1, total)];
        Array.Fill(_pouchesCoinCounts, total / _pouchesCoinCounts.Length);
        // The last pouch takes what the division leaves, so the sum stays exact: 10 coins in three
        // pouches make 3, 3 and 4.
        _pouchesCoinCounts[^1] += total % _pouchesCoinCounts.Length;
    }

    /// <summary>No look comes twice before each has come once.</summary>
    private Template PickTemplate()
    {
        int index;
        do
            index = Rng.Range(0, _pouchesContainer.ObjectsCount);
        while (_usedPouchObjectIds.Contains(index));

        _usedPouchObjectIds.Add(index);
        // Emptied as soon as each look has been used, or the loop above would find no free index
        // at the next call and never end.
        if (_usedPouchObjectIds.Count == _pouchesContainer.ObjectsCount)
            _usedPouchObjectIds.Clear();
        return _pouchesContainer[index];
    }
}
