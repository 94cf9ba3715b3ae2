namespace Mahjong.Engine;

/// <summary>
/// The seeded random source (xoshiro256**, seeded through SplitMix64): the same seed gives the
/// same numbers on every machine and every run, so a whole game replays from its seed.
/// </summary>
public sealed class Rng
{
    private ulong s0;
    private ulong s1;
    private ulong s2;
    private ulong s3;

    public Rng(int seed)
        : this(unchecked((ulong)(long)seed))
    {
    }

    public Rng(ulong seed)
    {
        var x = seed;
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
    }

    /// <summary>An integer uniform over [<paramref name="a"/>, <paramref name="b"/>): b itself never comes up.
    /// An empty range (b ≤ a) gives a.</summary>
    public int Range(int a, int b)
    {
        if (b <= a)
        {
            return a;
        }
        var span = (ulong)((long)b - a);
        return (int)(a + (long)Below(span));
    }

    /// <summary>A float uniform over [<paramref name="a"/>, <paramref name="b"/>); b ≤ a gives a.</summary>
    public float Range(float a, float b)
    {
        if (!(b > a))
        {
            return a;
        }
        var value = a + (b - a) * value01;
        return value < b ? value : a;
    }

    /// <summary>A float uniform over [0, 1).</summary>
    public float value01 => (NextUInt64() >> 40) * (1f / (1 << 24));

    public ulong NextUInt64()
    {
        var result = RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = RotateLeft(s3, 45);
        return result;
    }

    /// <summary>Uniform over [0, span) without bias (Lemire's multiply-and-reject).</summary>
    private ulong Below(ulong span)
    {
        var product = Math.BigMul(NextUInt64(), span, out var low);
        if (low < span)
        {
            var threshold = (0 - span) % span;
            while (low < threshold)
            {
                product = Math.BigMul(NextUInt64(), span, out low);
            }
        }
        return product;
    }

    private static ulong RotateLeft(ulong x, int k) => (x << k) | (x >> (64 - k));

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
