namespace Mahjong.Tiles;

/// <summary>One scored fan: its display name and its value.</summary>
public sealed class FanInfo(string s, int n)
{
    public string fanName = s;

    public int num = n;
}
