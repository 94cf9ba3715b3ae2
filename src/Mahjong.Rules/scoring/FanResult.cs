using System.Text;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>
/// What one evaluation found: the fans in evaluation order and their total. It belongs to the hand
/// that was scored, so a later evaluation of another hand never changes it.
/// </summary>
public sealed class FanResult
{
    private readonly List<FanInfo> fans;

    private readonly int total;

    internal FanResult(List<FanInfo> fans, int total)
    {
        this.fans = fans;
        this.total = total;
    }

    /// <summary>The fans found, in evaluation order.</summary>
    public IReadOnlyList<FanInfo> fanList => fans;

    /// <summary>The total of the fans found.</summary>
    public int getFanBean() => total;

    /// <summary>The fan line: every fan as its name, a space, its value and three spaces.</summary>
    public string FanToString()
    {
        var line = new StringBuilder();
        foreach (var fan in fans)
        {
            line.Append(fan.fanName).Append(' ').Append(fan.num).Append("   ");
        }
        return line.ToString();
    }
}
