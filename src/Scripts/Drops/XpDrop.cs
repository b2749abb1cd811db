/// <summary>Spills experience, as a handful of motes rather than as few as would do.</summary>
public class XpDrop : Behaviour
{
    private const float BaseXpMult = 0.5f;
    private const float DefaultMinXpMult = 0.75f;

    [Authored] private XpItemContainer xpItemContainer = null!;
    [Authored] private DroppingXpCount droppingXpCount = DroppingXpCount.Manual;
    [Authored] private int xpMinValue;
    [Authored] private int xpMaxValue;
    [Authored] private bool doNotMultiplyValues;
    [Authored] private float difficultyFactor = 1f;
    [Authored] private Vector2 instantiateArea;
    [Authored] private Vector2 instantiateAreaOffset;

    private Player? _player;

    public enum DroppingXpCount
    {
        Constant = 0,
        Manual = 1,

        /// <summary>About half the owner's maximum health.</summary>
        Dynamic = 2,
    }

    [Authored] public bool UseDrop { get; set; } = true;

    /// <summary>
    /// Spends the amount greedily from the largest value down, but Fits holds some back at each
    /// step so that smaller motes appear too. With values 10, 5 and 1, an amount of 20 becomes one
    /// 10, one 5 and five 1s: a second 10 would need more than 15 left, and a second 5 more than 5.
    /// </summary>
    public void DropXpObjects()
    {
        if (!UseDrop)
            return;

        var remaining = Multiply(DrawAmount());
        var values = xpItemContainer.XpItemValues;
        for (var i = 0; i < values.Length; i++)
        {
            for (; Fits(values, i, remaining); remaining -= values[i])
            {
                var point = DropRolls.PointIn(Transform.Position + instantiateAreaOffset, instantiateArea);
                Pools.Take(xpItemContainer.XpObjects[values[i]], point);
            }
        }
    }

    /// <summary>Every value but the smallest leaves something over for those below it.</summary>
    private static bool Fits(int[] values, int index, int remaining) => index == values.Length - 1
        ? remaining >= values[index]
        : remaining > values[index] + (index == 0 ? values[1] : 0);

    private static int MakeEven(int value) => value + value % 2;

    private int DrawAmount() => droppingXpCount switch
    {
        DroppingXpCount.Constant => xpMinValue,
        DroppingXpCount.Manual => Rng.Range(xpMinValue, Math.Max(xpMinValue, xpMaxValue) + 1),
        _ => DrawFromHealth(),
    };

    /// <summary>
    /// With a factor of 1 and 50 health, half is 25, made even as 26; three quarters of that is cut
    /// to 19 and made even as 20, so the draw runs from 20 with 27 as its upper bound. Without a
    /// Health component the maximum counts as 0.
    /// </summary>
    private int DrawFromHealth()
    {
        var maxHealth = GetComponent<Health>()?.MaxHealth ?? 0;
        var max = MakeEven(Scalar.FloorToInt(difficultyFactor * maxHealth * BaseXpMult));
        return Rng.Range(MakeEven((int)(max * DefaultMinXpMult)), max + 1);
    }

    /// <summary>
    /// Leaves the amount alone when told to or when no player data is found. Otherwise it rounds
    /// up, and a multiplier above default yields at least 1, even from an amount of 0.
    /// </summary>
    private int Multiply(int amount)
    {
        if (doNotMultiplyValues || PlayerLookup.Cached(ref _player)?.DataContainer.XpData is not { } xp)
            return amount;

        var least = xp.IsXpItemCountMultiplierAboveDefault ? 1 : 0;
        return Math.Max(Scalar.CeilToInt(xp.XpItemCountMultiplier * amount), least);
    }
}
