/*
 * Supplies the titles and bodies that MenuObjects passes to the two page panels; each title also
 * labels its link on the home screen.
 */
namespace Mahjong.Scenes;

/// <summary>The texts of the home screen's two pages, broken into the lines the pages show.</summary>
internal static class MenuPages
{
    public const string AgreementTitle = "用户协议";

    public const string Agreement =
        "1. 本游戏是一款单机国标麻将游戏，在您自己的电脑上运行，供您娱乐使用。\n" +
        "2. 游戏中的金币只是计分用的数字，不能购买、兑换或转让，没有任何现实价值。\n" +
        "3. 游戏不需要注册账号，不连接网络，没有充值和广告。\n" +
        "4. 您的战绩和设置保存在本机的存档文件里；删除它，游戏就从第一关重新开始。\n" +
        "5. 请合理安排游戏时间，注意休息。\n" +
        "6. 本游戏按现状提供，开发者不对使用它造成的损失负责。";

    public const string PrivacyTitle = "隐私政策";

    /// <summary>
    /// The second article is broken in the text itself, its second line indented by three spaces to
    /// continue under the first.
    /// </summary>
    public const string Privacy =
        "1. 本游戏不收集、不上传、不出售您的任何个人信息。\n" +
        "2. 游戏只在本机保存一个存档文件，内容是关卡、金币、胜负次数、\n" +
        "   语音和音量设置，以及对手的状态。\n" +
        "3. 游戏不联网，不向任何地方发送数据，也不使用广告或统计服务。\n" +
        "4. 您可以随时打开、备份或删除该存档文件；删除后游戏从第一关重新开始。\n" +
        "5. 本政策如有变更，会随游戏的新版本一同提供。";
}
