/*
 * Pins down the edge cases of small helpers for name checks, array searches, bounded counts and
 * stored dates, each called directly without a running game.
 */
namespace Quorilane.Tests;

public class HelperTests
{
    /// <summary>
    /// Gordon and BAND consist of plain letters, so they cover refusal by word rather than by
    /// character.
    /// </summary>
    [Theory]
    [InlineData("逍遥子", true)]
    [InlineData("Li_4", true)]
    [InlineData("逍 遥", false)]
    [InlineData("逍,遥", false)]
    [InlineData("逍遥!", false)]
    [InlineData("Gordon", false)]
    [InlineData("BAND", false)]
    public void Names_with_forbidden_characters_or_words_are_refused(string name, bool allowed) =>
        Assert.Equal(allowed, StringHelper.IsSafeSqlString(name) && !StringHelper.CheckBadWord(name));

    [Fact]
    public void On_equal_keys_the_earlier_element_wins()
    {
        string[] items = ["a1", "b3", "c3", "d2", "e1"];
        Assert.Equal("b3", ArrayHelper.GetMax(items, item => item[1]));
        Assert.Equal("a1", ArrayHelper.GetMin(items, item => item[1]));
        // An empty array yields the default of its element type, here 0, and does not throw.
        Assert.Equal(0, ArrayHelper.GetMax(Array.Empty<int>(), number => number));

        // The sort is done in place and must be stable: b3 stays before c3, and a1 before e1.
        ArrayHelper.OrderDescding(items, item => item[1]);
        Assert.Equal(["b3", "c3", "d2", "a1", "e1"], items);
    }

    /// <summary>
    /// C is last and wraps to A; a value that is not in the array also leads to the first element.
    /// </summary>
    [Theory]
    [InlineData("A", "B")]
    [InlineData("C", "A")]
    [InlineData("absent", "A")]
    public void The_next_element_wraps_around(string current, string next) => Assert.Equal(next, ArrayHelper.ObtainT(["A", "B", "C"], current));

    /// <summary>
    /// A sum may reach int.MaxValue but not pass it: adding 10 to MaxValue - 10 fits, adding 11
    /// does not and leaves the count untouched.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 10, true)]
    [InlineData(int.MaxValue - 10, 11, false)]
    [InlineData(int.MinValue, -1, false)]
    [InlineData(5, -5, true)]
    [InlineData(0, (long)int.MaxValue + 1, false)]
    public void A_count_that_would_leave_its_range_is_left_as_it_is(int count, long amount, bool fits)
    {
        var before = count;
        Assert.Equal(fits, Counts.TryAdd(ref count, amount));
        Assert.Equal(fits ? before + amount : before, count);
        // The overload for long must notice the overflow of long itself, where no wider integer
        // type is at hand to hold the sum.
        long wide = long.MaxValue - 1;
        Assert.False(Counts.TryAdd(ref wide, 2));
        Assert.Equal(long.MaxValue - 1, wide);
    }

    [Fact]
    public void Moments_and_days_are_both_read_back()
    {
        var time = new DateTime(2026, 3, 4, 15, 6, 7);
        Assert.Equal(time, StoredTime.Parse(StoredTime.Moment(time)));
        // The day form drops the time, so it reads back as midnight.
        Assert.Equal(time.Date, StoredTime.Parse(StoredTime.Day(time)));
        Assert.False(StoredTime.TryParse("", out _));
        Assert.Throws<FormatException>(() => StoredTime.Parse("yesterday"));
    }
}
