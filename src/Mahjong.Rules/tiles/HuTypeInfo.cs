namespace Mahjong.Tiles;

/// <summary>How a hand was won, filled by the winning seat and read by the fan evaluation.</summary>
public sealed class HuTypeInfo
{
    /// <summary>The winner drew the winning tile himself.</summary>
    public bool zimoBool;

    /// <summary>The winning tile is the last of its kind.</summary>
    public bool hujuezhangBool;

    /// <summary>Self-drawn on the draw that follows the seat's own meld (a kong in play).</summary>
    public bool gangshangkaihuaBool;

    /// <summary>Self-drawn with the last tile of the wall.</summary>
    public bool miaoshouhuichunBool;

    /// <summary>Won on a discard while the wall is empty.</summary>
    public bool haidilaoyueBool;
}
