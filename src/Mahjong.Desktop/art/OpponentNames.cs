namespace Mahjong.Desktop.Art;

/// <summary>The opponents' names of the level table, each of which gets a head picture.</summary>
internal static class OpponentNames
{
    public static IReadOnlyList<string> All { get; } =
    [
        "青竹", "白鹭", "石桥", "松风", "晚霞", "秋水", "山月", "海棠", "柳絮", "雪松", "寒梅", "春雷",
        "云雀", "竹影", "溪石", "落英", "晨钟", "暮鼓", "兰舟", "芦花", "铁砚", "银杏", "墨池", "桐叶",
        "飞泉", "古渡", "星河", "翠屏", "霜林", "孤帆", "野鹤", "棋亭", "江枫", "梧桐", "渔舟", "苍岩",
        "晴川", "碧湖", "沙鸥", "红叶", "金沙", "烟波", "玉笛", "莲塘", "长亭", "素琴", "幽兰", "天涯",
        "明月", "清泉",
    ];
}
