namespace Mahjong.Desktop.Art;

/// <summary>Every character the pictures engrave or letter, so that the font holds them all.</summary>
public static class ArtText
{
    /// <summary>The words on the pictures themselves (tile faces, buttons, effects, marks, panels).</summary>
    public static IReadOnlyList<string> Words { get; } =
    [
        "一二三四五六七八九萬", "東南西北中發", "过胡听杠碰吃", "庄", "胜负", "流局", "过关",
        "请选择听牌", "确定", "取消", "开始游戏", "国标麻将", "8+",
    ];

    public static IEnumerable<string> All(IEnumerable<string> opponentNames) => Words.Concat(opponentNames);
}
