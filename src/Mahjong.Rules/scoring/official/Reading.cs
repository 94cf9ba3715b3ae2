using System.Runtime.CompilerServices;

namespace Mahjong.Scoring.Official;

/// <summary>
/// One way to read a hand as sets and a pair. In the knitted-straight reading the nine knitted
/// tiles stand for three chows that are not listed among <see cref="Sets"/>.
/// </summary>
internal struct Reading
{
    public SetList Sets;

    public int SetCount;

    public int Pair;

    public bool Knitted;

    /// <summary>The wait fan of a knitted-straight reading, which its own rule decides.</summary>
    public FanId? Wait;

    public void Add(HandSet set) => Sets[SetCount++] = set;

    [InlineArray(4)]
    public struct SetList
    {
        private HandSet first;
    }
}
