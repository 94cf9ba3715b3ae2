using System.Runtime.CompilerServices;

namespace Mahjong.Scoring.Official;

/// <summary>How many times each fan is held, indexed by <see cref="FanId"/>; a value, copied with its owner.</summary>
[InlineArray(OfficialCatalogue.FanCount)]
public struct FanCounts
{
    private byte first;
}
