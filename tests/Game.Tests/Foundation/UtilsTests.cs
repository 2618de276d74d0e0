/*
 * Covers the small helpers for texts, rounding, ordering, weighted draws and dictionary mirroring,
 * mostly at the edges where their results change form. The formatting and ordering tests call the
 * helpers directly, while the weighted and mirrored ones run inside an empty HeadlessHost, which
 * also collects log lines.
 */
using System.Globalization;

namespace Scuffle.Game.Tests;

public sealed class UtilsTests
{
    /// <summary>
    /// Columns are seconds, Show, ShowLess in capitals and ShowTime. Show drops a zero second unit
    /// (60 gives " 1m") where ShowLess keeps it ("1M 0S"), and the leading blanks are part of the
    /// result. 183600 seconds are 51 hours: the first two say 2 days 3 hours, the clock only the 3
    /// hours. A negative span gives empty texts.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "0S", "0")]
    [InlineData(0.5, "0.5s", "", "")]
    [InlineData(3.45, " 3.4s", "3S", "0:03")]
    [InlineData(60, " 1m", "1M 0S", "1:00")]
    [InlineData(303, " 5m 3s", "5M 3S", "5:03")]
    [InlineData(3620, " 1h", "1H 0M", "1:00:20")]
    [InlineData(5400, " 1h 30m", "1H 30M", "1:30:00")]
    [InlineData(183600, "2d 3h", "2D 3H", "3:00:00")]
    [InlineData(-65, "", "", "")]
    public void A_span_has_three_texts(double seconds, string full, string less, string clock)
    {
        var time = TimeSpan.FromSeconds(seconds);
        Assert.Equal((full, less, clock), (time.Show(), time.ShowLess(isLowcase: false), time.ShowTime()));
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999999 becomes 999.999 thousand and shows as 1000K,
    /// not 1M. 9999 and negative numbers stay plain.
    /// </summary>
    [Theory]
    [InlineData(-50000, "-50000")]
    [InlineData(9999, "9999")]
    [InlineData(12345, "12.3K")]
    [InlineData(999999, "1000K")]
    [InlineData(1500000, "1.5M")]
    [InlineData(1000000000, "1B")]
    public void A_large_number_takes_a_suffix(long value, string text)
    {
        // The expected texts use a point as the decimal separator.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, Utils.FormatWithSuffix(value));
    }

    /// <summary>
    /// A half goes towards positive infinity, so -2.5 gives -2. Math.Round would by default take
    /// 2.5 to the even 2.
    /// </summary>
    [Fact]
    public void Halves_round_upwards() => Assert.Equal([3, -2, 2], new[] { 2.5f, -2.5f, 2.49f }.Select(Utils.FloatToInt));

    /// <summary>
    /// Plain text order would put Level_10 before Level_2. A name without a number comes first.
    /// </summary>
    [Fact]
    public void Names_are_ordered_by_their_number() =>
        Assert.Equal(["Boss", "Level_2", "Level_10"], new[] { "Level_10", "Level_2", "Boss" }.OrderByNumberInName(name => name));

    [Fact]
    public void What_has_no_weight_is_drawn_only_when_nothing_has()
    {
        using var host = HeadlessHost.Empty();
        var list = new WeightedRandomList<string>();
        Assert.Null(list.GetRandom());
        list.Add("never", 0);
        list.Add("always", 1);
        // Removing from the clone must leave the list itself alone; otherwise only the weightless
        // entry would remain and the draws below would return it.
        list.Clone().Remove("always");

        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal("always", list.GetRandom()));
        // When all weights are zero the first entry is returned; one positive weight is enough to
        // rule the others out.
        Assert.Equal(("a", "b"), (Utils.WeightedRandom([("a", 0), ("b", 0)]), Utils.WeightedRandom([("a", 0), ("b", 2)])));
    }

    [Fact]
    public void A_mirrored_table_restores_only_complete_pairs()
    {
        using var host = HeadlessHost.Empty();
        var table = new SerializableDictionary<string, int>([new("a", 1), new("b", 2)]);
        // Leaves two keys and one value, so only the pair at index 0 can be restored, and the
        // mismatch is logged.
        table.values!.RemoveAt(1);
        table.OnAfterDeserialize();

        Assert.Equal(new("a", 1), Assert.Single(table));
        Assert.Contains("keys (2) does not match the number of values (1)", Assert.Single(host.Logged));
    }
}
