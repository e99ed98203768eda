/*
 * Checks the small helpers for lists, hashing, names, numbers and time spans against fixed
 * expected values. The list tests pass in AlwaysZero, which makes the outcome predictable and
 * records the bound of each draw.
 */
using Framework;

namespace Tablorn.UnitTests;

public sealed class UtilityTests
{
    [Fact]
    public void A_shuffle_draws_once_per_element_from_the_end()
    {
        var rng = new AlwaysZero();
        int[] list = [0, 1, 2, 3, 4];

        list.Shuffle(rng);

        Assert.Equal([5, 4, 3, 2], rng.Bounds);
        // Each draw picks index 0, so the last open place swaps with the first: 4,1,2,3,0, then
        // 3,1,2,4,0, then 2,1,3,4,0, then 1,2,3,4,0.
        Assert.Equal([1, 2, 3, 4, 0], list);
    }

    [Fact]
    public void A_random_element_takes_one_draw_and_needs_a_list_to_draw_from()
    {
        var rng = new AlwaysZero();
        string[] list = ["a", "b", "c"];

        Assert.Equal("a", list.GetRandomElement(rng));
        Assert.Throws<InvalidOperationException>(() => list[..0].GetRandomElement(rng));
        // The empty list must be refused before a number is drawn, so only the first call leaves a
        // bound.
        Assert.Equal([3], rng.Bounds);
    }

    /// <summary>
    /// Compared without a tolerance, so any change to the hash shows up here.
    /// </summary>
    [Theory]
    [InlineData("abc", 0.9172211624091576)]
    [InlineData("", 0.07856730191521667)]
    public void A_text_hashes_to_a_fixed_point_of_the_unit_interval(string text, double expected) =>
        Assert.Equal(expected, HashUtils.HashStringToUnitInterval(text));

    /// <summary>
    /// A run of capitals is split before its last letter, as in "ab_test", and a digit stays with
    /// the word before it. Null is passed through.
    /// </summary>
    [Theory]
    [InlineData("RewardedVideo", "rewarded_video")]
    [InlineData("ABTest", "ab_test")]
    [InlineData("Level2Start", "level2_start")]
    [InlineData("Foo Bar", "foo_bar")]
    [InlineData("already_snake", "already_snake")]
    [InlineData(null, null)]
    public void Names_become_snake_case(string? name, string? expected) => Assert.Equal(expected, name.ToSnakeCase());

    /// <summary>
    /// The spaces stand for the rich text tag that is put between groups. The minus sign does not
    /// count as a digit.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-1050, "-1 050")]
    public void Numbers_are_grouped_in_threes(long number, string expected) =>
        Assert.Equal(expected.Replace(" ", "<space=0.15em>"), StringUtils.FormatNumberWithThinSpace(number));

    /// <summary>
    /// Smaller units are cut off, not rounded: 1 day 03:59:59 stays at 03h. The brief form also
    /// drops a second unit that is zero.
    /// </summary>
    [Theory]
    [InlineData("1.03:59:59", "1d 03h", "1d 03h")]
    [InlineData("1.00:30:00", "1d 00h", "1d")]
    [InlineData("02:05:00", "2h 05m", "2h 05m")]
    [InlineData("02:00:30", "2h 00m", "2h")]
    [InlineData("00:05:07", "05:07", "5m 07s")]
    [InlineData("00:05:00", "05:00", "5m")]
    [InlineData("00:00:00", "00:00", "0s")]
    public void Countdowns_show_their_two_largest_units(string span, string full, string brief)
    {
        Assert.Equal(full, TimeSpan.Parse(span).ToFormattedString());
        Assert.Equal(brief, TimeSpan.Parse(span).ToFormattedStringShort());
    }

    sealed class AlwaysZero : Random
    {
        public List<int> Bounds { get; } = [];

        /// <summary>
        /// Only this overload is recorded, so the code under test has to draw through it.
        /// </summary>
        public override int Next(int maxValue)
        {
            Bounds.Add(maxValue);
            return 0;
        }
    }
}
