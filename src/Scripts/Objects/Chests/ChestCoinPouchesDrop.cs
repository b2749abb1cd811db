/// <summary>Spills coins as the lid of the chest beside it flies open.</summary>
public sealed class ChestCoinPouchesDrop : CoinPoucheDrop
{
    protected override void OnEnable() => GetComponent<Chest>()?.ChestOpened += DropPouches;

    protected override void OnDisable() => GetComponent<Chest>()?.ChestOpened -= DropPouches;
}
