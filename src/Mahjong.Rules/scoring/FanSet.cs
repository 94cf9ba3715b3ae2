namespace Mahjong.Scoring;

/// <summary>
/// A set of fans, one bit per <see cref="FanId"/>: the fans switched off in one evaluation, the
/// fans a row switches off, the rows a missing fact of the hand rules out.
/// </summary>
internal readonly struct FanSet
{
    private readonly UInt128 bits;

    private FanSet(UInt128 bits) => this.bits = bits;

    public static FanSet Of(ReadOnlySpan<FanId> fans)
    {
        var bits = UInt128.Zero;
        foreach (var fan in fans)
        {
            bits |= UInt128.One << (int)fan;
        }
        return new FanSet(bits);
    }

    public bool IsEmpty => bits == UInt128.Zero;

    /// <summary>The fan of the set that comes first in the catalogue; the set must not be empty.</summary>
    public FanId First => (FanId)(int)UInt128.TrailingZeroCount(bits);

    public bool Contains(FanId fan) => (bits & (UInt128.One << (int)fan)) != UInt128.Zero;

    public FanSet With(FanId fan) => new(bits | (UInt128.One << (int)fan));

    /// <summary>The set without its <see cref="First"/> fan.</summary>
    public FanSet WithoutFirst() => new(bits & (bits - UInt128.One));

    public FanSet Union(FanSet other) => new(bits | other.bits);

    public FanSet Except(FanSet other) => new(bits & ~other.bits);
}
