/// <summary>
/// A count kept between 0 and a maximum that is read anew each time. Unset, it reads as the maximum; each read clamps
/// what is stored, so a lowered maximum takes the count down for good.
/// </summary>
public struct BoundedCount
{
    private int? _value;

    public int Read(int max) => (_value = Scalar.Clamp(_value ?? max, 0, max)).Value;

    /// <summary>Stores the amount, clamped; false if that leaves the count as it was.</summary>
    public bool Set(int amount, int max)
    {
        amount = Scalar.Clamp(amount, 0, max);
        if (amount == Read(max))
            return false;

        _value = amount;
        return true;
    }
}
