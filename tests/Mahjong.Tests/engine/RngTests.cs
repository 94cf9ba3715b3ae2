/*
 * Pins down the seeded generator: equal seeds repeat a sequence, integer ranges leave out their
 * upper bound, and small ranges are covered evenly. Each test makes its own Rng with a fixed seed,
 * so even the statistical checks give the same result on each run.
 */
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public class RngTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        var a = new Rng(42);
        var b = new Rng(42);
        var c = new Rng(43);
        var first = Enumerable.Range(0, 50).Select(_ => a.Range(0, 136)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => b.Range(0, 136)));
        Assert.NotEqual(first, Enumerable.Range(0, 50).Select(_ => c.Range(0, 136)));
    }

    [Fact]
    public void The_sequence_is_fixed_across_runs_and_machines()
    {
        var rng = new Rng(2024);
        // Changing how the generator steps or how Range maps its output to a value breaks this
        // list, and with it anything replayed from a stored seed.
        Assert.Equal([0, 7, 0, 1, 7, 2, 3, 2], Enumerable.Range(0, 8).Select(_ => rng.Range(0, 10)));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 135)]
    [InlineData(-3, 4)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Range_stays_in_the_half_open_interval_and_reaches_both_ends_of_small_ones(int a, int b)
    {
        var rng = new Rng(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 20_000; i++)
        {
            var value = rng.Range(a, b);
            Assert.InRange(value, a, b - 1);
            seen.Add(value);
        }
        // The width is taken as long because int.MaxValue - int.MinValue overflows int. Small
        // ranges must show each value: -3 to 4 gives 7.
        if ((long)b - a <= 200)
        {
            Assert.Equal((int)((long)b - a), seen.Count);
        }
    }

    [Fact]
    public void Range_of_one_value_or_an_empty_range_gives_the_lower_bound()
    {
        var rng = new Rng(1);
        Assert.Equal(5, rng.Range(5, 6));
        Assert.Equal(5, rng.Range(5, 5));
        Assert.Equal(5, rng.Range(5, 2));
    }

    [Fact]
    public void Small_ranges_come_out_evenly()
    {
        var rng = new Rng(99);
        var counts = new int[3];
        for (var i = 0; i < 30_000; i++)
        {
            counts[rng.Range(0, 3)]++;
        }
        // The expected count is 10,000 each, with a standard deviation of about 82.
        Assert.All(counts, n => Assert.InRange(n, 9_500, 10_500));
    }

    [Fact]
    public void Float_range_excludes_its_upper_bound()
    {
        var rng = new Rng(3);
        for (var i = 0; i < 10_000; i++)
        {
            // 0.49999997f is the largest float below 0.5.
            Assert.InRange(rng.Range(0.25f, 0.5f), 0.25f, 0.49999997f);
        }
    }
}
