using System.Runtime.CompilerServices;

namespace Mahjong.Scoring;

/// <summary>
/// The exclusion flags of one evaluation, indexed by <see cref="FanId"/>, true once switched off: a
/// fan found switches off the fans it makes redundant, and a detector whose flag is off does not
/// fire. Every evaluation begins with all of them on.
/// </summary>
[InlineArray(Count)]
internal struct FanFlags
{
    /// <summary>One flag per fan of the catalogue.</summary>
    public const int Count = 80;

    private bool flag;
}
