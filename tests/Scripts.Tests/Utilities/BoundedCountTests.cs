/*
 * Checks a count that reads as full until it is set and is kept between 0 and a maximum given with
 * each call.
 */
namespace Scripts.Tests.Utilities;

public sealed class BoundedCountTests
{
    [Fact]
    public void Unset_reads_as_full_and_follows_the_maximum()
    {
        var count = new BoundedCount();
        Assert.Equal(10, count.Read(10));
        Assert.Equal(10, count.Read(10));
    }

    [Theory]
    [InlineData(4, 4, true)]
    [InlineData(-3, 0, true)]
    [InlineData(99, 10, false)]
    [InlineData(10, 10, false)]
    public void Setting_clamps_and_tells_whether_anything_changed(int amount, int stored, bool changed)
    {
        var count = new BoundedCount();
        // Setting 99 is cut to 10, which an unset count already reads as, so nothing has changed.
        Assert.Equal(changed, count.Set(amount, 10));
        Assert.Equal(stored, count.Read(10));
    }

    [Fact]
    public void A_lowered_maximum_takes_the_count_down_for_good()
    {
        var count = new BoundedCount();
        count.Set(8, 10);
        // Reading also stores the lowered value, so 8 does not come back.
        Assert.Equal(5, count.Read(5));
        Assert.Equal(5, count.Read(10));
    }
}
