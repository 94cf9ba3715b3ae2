/*
 * Holds the scoring table as static data: each row joins a fan's number, name and value to a
 * detector lambda, the fans it switches off and the facts a hand must have. Rows are built by Fan
 * or Counted, or by the constructor directly, and a with expression then sets Needs and Official
 * on a copy. DetectorTable throws unless a row's index equals its FanId, so rows cannot be
 * reordered or inserted without changing that enum. Static fields initialise in textual order, so
 * WuFanHu must stay declared above the array that ends with it, or that last entry would be null.
 */
namespace Mahjong.Scoring;

/// <summary>
/// The whole vocabulary of fans, in evaluation order: the evaluation, the fan line and the fan
/// reference pages all read this one table.
/// </summary>
public static class FanCatalogue
{
    /// <summary>The fallback when no fan is found: row 80, with no detector.</summary>
    public static readonly FanRule WuFanHu = new(80, "无番和", 8, FanId.wuFanHu, null, []);

    /// <summary>
    /// One exposed and one concealed kong (5), scored by the competition rules in place of 明杠 and
    /// 暗杠. It is not one of <see cref="Rules"/>: the house rules never score it.
    /// </summary>
    public static readonly FanRule MingAnGang = new(81, "明暗杠", 5, FanId.mingAnGang, null, [FanId.mingGang, FanId.anGang]);

    /// <summary>All 80 rows in evaluation order; the last is <see cref="WuFanHu"/>.</summary>
    public static IReadOnlyList<FanRule> Rules => rules;

    /// <summary>The same rows as an array, for the evaluation loop.</summary>
    internal static readonly FanRule[] rules =
    [
        Fan(1, "四风会", 88, FanId.siFengHui, static (ref FanData d) => d.siFengHui() ? 1 : 0, FanId.sanFengKe, FanId.pengPengHu, FanId.quanFengKe, FanId.menFengKe, FanId.xuanJiuKe) with { Needs = HandFacts.WindPung | HandFacts.FourPungGroups, Official = new(88, "大四喜", [FanId.sanFengKe, FanId.pengPengHu, FanId.quanFengKe, FanId.menFengKe, FanId.xuanJiuKe]) },
        Fan(2, "大三元 ", 88, FanId.daSanYuan, static (ref FanData d) => d.daSanYuan() ? 1 : 0, FanId.shuangJianKe, FanId.jianKe) with { Needs = HandFacts.DragonPung, Official = new(88, "大三元", [FanId.shuangJianKe, FanId.jianKe]) },
        Fan(3, "绿一色", 88, FanId.lvYiSe, static (ref FanData d) => d.lvYiSe() ? 1 : 0) with { Official = new(88, "绿一色", [FanId.hunYiSe]) },
        new FanRule(4, "九莲宝灯", 88, FanId.jiuLianBaoDeng, static (ref FanData d) => d.jiuLianBaoDeng() ? 1 : 0, [FanId.qingYiSe, FanId.menQianQing, FanId.xuanJiuKe],
            SwitchesOffWhenSelfDrawn: [FanId.buQiuRen]) with { Official = new(88, "九莲宝灯", [FanId.qingYiSe, FanId.menQianQing, FanId.buQiuRen, FanId.wuZi]) },
        Fan(5, "四杠", 88, FanId.siGang, static (ref FanData d) => d.siGang() ? 1 : 0, FanId.dianDiaoJiang, FanId.sanGang, FanId.mingGang, FanId.shuangAnGang, FanId.pengPengHu, FanId.shuangMingGang, FanId.anGang) with { Needs = HandFacts.KongGroup, Official = new(88, "四杠", [FanId.dianDiaoJiang, FanId.sanGang, FanId.mingGang, FanId.shuangAnGang, FanId.pengPengHu, FanId.shuangMingGang, FanId.anGang, FanId.mingAnGang]) },
        Fan(6, "连七对", 88, FanId.lianQiDui, static (ref FanData d) => d.lianQiDui() ? 1 : 0, FanId.qingYiSe, FanId.menQianQing, FanId.dianDiaoJiang, FanId.wuZi, FanId.qiDui, FanId.yiBanGao) with { Needs = HandFacts.NoMelds | HandFacts.OneSuit, Official = new(88, "连七对", [FanId.qingYiSe, FanId.qiDui, FanId.menQianQing, FanId.buQiuRen, FanId.wuZi, FanId.dianDiaoJiang]) },
        Fan(7, "十三幺", 88, FanId.shiSanYao, static (ref FanData d) => d.shiSanYao() ? 1 : 0, FanId.wuMenQi, FanId.menQianQing, FanId.dianDiaoJiang) with { Needs = HandFacts.Honours | HandFacts.FiveHonourKinds, Official = new(88, "十三幺", [FanId.hunXuanJiu, FanId.wuMenQi, FanId.menQianQing, FanId.buQiuRen, FanId.dianDiaoJiang]) },
        Fan(8, "清幺九", 64, FanId.qingXuanJiu, static (ref FanData d) => d.qingXuanJiu() ? 1 : 0, FanId.pengPengHu, FanId.quanDaiYao, FanId.xuanJiuKe, FanId.wuZi) with { Needs = HandFacts.TerminalSet | HandFacts.FiveEqualGroups, Official = new(64, "清幺九", [FanId.hunXuanJiu, FanId.pengPengHu, FanId.quanDaiYao, FanId.xuanJiuKe, FanId.wuZi, FanId.shuangTongKe]) },
        Fan(9, "小四风会", 64, FanId.xiaoSiFengHui, static (ref FanData d) => d.xiaoSiFengHui() ? 1 : 0, FanId.sanFengKe, FanId.xuanJiuKe) with { Needs = HandFacts.WindPung, Official = new(64, "小四喜", [FanId.sanFengKe]) },
        Fan(10, "小三元", 64, FanId.xiaoSanYuan, static (ref FanData d) => d.xiaoSanYuan() ? 1 : 0, FanId.shuangJianKe, FanId.jianKe) with { Needs = HandFacts.DragonPung },
        Fan(11, "字一色", 64, FanId.ziYiSe, static (ref FanData d) => d.ziYiSe() ? 1 : 0, FanId.pengPengHu, FanId.quanDaiYao, FanId.xuanJiuKe) with { Needs = HandFacts.HonourGroup },
        Fan(12, "四暗刻", 64, FanId.siAnKe, static (ref FanData d) => d.siAnKe() ? 1 : 0, FanId.menQianQing, FanId.pengPengHu, FanId.sanAnKe, FanId.shuangAnKe) with { Needs = HandFacts.ThreeOfAKind, Official = new(64, "四暗刻", [FanId.menQianQing, FanId.buQiuRen, FanId.pengPengHu, FanId.sanAnKe, FanId.shuangAnKe]) },
        Fan(13, "一色双龙会", 64, FanId.yiSeShuangLongHui, static (ref FanData d) => d.yiSeShuangLongHui() ? 1 : 0, FanId.qiDui, FanId.qingYiSe, FanId.pingHu, FanId.yiBanGao, FanId.laoShaoFu, FanId.wuZi) with { Needs = HandFacts.NoHonours | HandFacts.OneSuit },
        Fan(14, "一色四同顺", 48, FanId.yiSeSiTongShun, static (ref FanData d) => d.yiSeSiTongShun() ? 1 : 0, FanId.yiSeSanJieGao, FanId.siGuiYi, FanId.yiBanGao, FanId.sanAnKe, FanId.shuangAnKe, FanId.xuanJiuKe) with { Needs = HandFacts.FourOfAKind, Official = new(48, "一色四同顺", [FanId.yiSeSanTongShun, FanId.yiSeSanJieGao, FanId.qiDui, FanId.siGuiYi, FanId.yiBanGao]) },
        Fan(15, "一色四节高", 48, FanId.yiSeSiJieGao, static (ref FanData d) => d.yiSeSiJieGao() ? 1 : 0, FanId.pengPengHu, FanId.yiSeSanTongShun, FanId.yiSeSanJieGao) with { Needs = HandFacts.FourPungs | HandFacts.ThreePungsOfOneSuit },
        Fan(16, "一色四步高", 32, FanId.yiSeSiBuGao, static (ref FanData d) => d.yiSeSiBuGao() ? 1 : 0, FanId.lianLiu, FanId.laoShaoFu, FanId.yiSeSanBuGao) with { Needs = HandFacts.FourChows | HandFacts.ThreeChowsOfOneSuit },
        Fan(17, "三杠", 32, FanId.sanGang, static (ref FanData d) => d.sanGang() ? 1 : 0, FanId.shuangAnGang, FanId.shuangMingGang, FanId.anGang, FanId.mingGang) with { Needs = HandFacts.DeclaredKong, Official = new(32, "三杠", [FanId.shuangAnGang, FanId.shuangMingGang, FanId.anGang, FanId.mingGang, FanId.mingAnGang]) },
        Fan(18, "混幺九", 32, FanId.hunXuanJiu, static (ref FanData d) => d.hunXuanJiu() ? 1 : 0, FanId.pengPengHu, FanId.quanDaiYao, FanId.xuanJiuKe) with { Needs = HandFacts.TerminalSet | HandFacts.HonourGroup | HandFacts.FiveEqualGroups },
        Fan(19, "七对", 24, FanId.qiDui, static (ref FanData d) => d.qiDui() ? 1 : 0, FanId.menQianQing, FanId.dianDiaoJiang, FanId.yiBanGao) with { Needs = HandFacts.NoMelds, Official = new(24, "七对", [FanId.menQianQing, FanId.buQiuRen, FanId.dianDiaoJiang]) },
        Fan(20, "七星不靠", 24, FanId.qiXingBuKao, static (ref FanData d) => d.qiXingBuKao() ? 1 : 0, FanId.wuMenQi, FanId.menQianQing) with { Needs = HandFacts.FiveHonourKinds | HandFacts.ThreeSuits, Official = new(24, "七星不靠", [FanId.quanBuKao, FanId.wuMenQi, FanId.menQianQing, FanId.buQiuRen, FanId.dianDiaoJiang]) },
        Fan(21, "全双刻", 24, FanId.shuangQuanKe, static (ref FanData d) => d.shuangQuanKe() ? 1 : 0, FanId.pengPengHu, FanId.duanYao) with { Needs = HandFacts.FiveEqualGroups, Official = new(24, "全双刻", [FanId.pengPengHu, FanId.duanYao, FanId.wuZi]) },
        Fan(22, "清一色", 24, FanId.qingYiSe, static (ref FanData d) => d.qingYiSe() ? 1 : 0, FanId.wuZi) with { Needs = HandFacts.Groups | HandFacts.NoHonourGroup },
        Fan(23, "一色三同顺", 24, FanId.yiSeSanTongShun, static (ref FanData d) => d.yiSeSanTongShun() ? 1 : 0, FanId.yiSeSanJieGao, FanId.yiBanGao) with { Needs = HandFacts.ThreeChowsOfOneSuit },
        Fan(24, "一色三节高", 24, FanId.yiSeSanJieGao, static (ref FanData d) => d.yiSeSanJieGao() ? 1 : 0) with { Needs = HandFacts.ThreePungsOfOneSuit },
        Fan(25, "全大", 24, FanId.quanDa, static (ref FanData d) => d.quanDa() ? 1 : 0, FanId.wuZi) with { Needs = HandFacts.NoHonourGroup, Official = new(24, "全大", [FanId.daYuWu, FanId.wuZi]) },
        Fan(26, "全中", 24, FanId.quanZhong, static (ref FanData d) => d.quanZhong() ? 1 : 0, FanId.duanYao) with { Needs = HandFacts.NoHonourGroup, Official = new(24, "全中", [FanId.duanYao, FanId.wuZi]) },
        Fan(27, "全小", 24, FanId.quanXiao, static (ref FanData d) => d.quanXiao() ? 1 : 0, FanId.wuZi) with { Needs = HandFacts.NoHonourGroup, Official = new(24, "全小", [FanId.xiaoYuWu, FanId.wuZi]) },
        Fan(28, "清龙", 16, FanId.qingLong, static (ref FanData d) => d.qingLong() ? 1 : 0) with { Needs = HandFacts.ThreeChowsOfOneSuit },
        Fan(29, "三色双龙会", 16, FanId.sanSeSuangLongHui, static (ref FanData d) => d.sanSeSuangLongHui() ? 1 : 0, FanId.pingHu, FanId.wuZi, FanId.xiXiangFeng, FanId.laoShaoFu) with { Needs = HandFacts.FourChows | HandFacts.ThreeSuits },
        Fan(30, "一色三步高", 16, FanId.yiSeSanBuGao, static (ref FanData d) => d.yiSeSanBuGao() ? 1 : 0) with { Needs = HandFacts.ThreeChowsOfOneSuit },
        Fan(31, "全带五", 16, FanId.quanDaiWu, static (ref FanData d) => d.quanDaiWu() ? 1 : 0, FanId.duanYao) with { Needs = HandFacts.Groups, Official = new(16, "全带五", [FanId.duanYao, FanId.wuZi]) },
        Fan(32, "三同刻", 16, FanId.sanTongKe, static (ref FanData d) => d.sanTongKe() ? 1 : 0, FanId.shuangTongKe) with { Needs = HandFacts.ThreePungs },
        Fan(33, "三暗刻", 16, FanId.sanAnKe, static (ref FanData d) => d.sanAnKe() ? 1 : 0) with { Needs = HandFacts.ThreeOfAKind },
        Fan(34, "全不靠", 12, FanId.quanBuKao, static (ref FanData d) => d.quanBuKao() ? 1 : 0, FanId.wuMenQi, FanId.menQianQing) with { Needs = HandFacts.FiveHonourKinds | HandFacts.ThreeSuits, Official = new(12, "全不靠", [FanId.wuMenQi, FanId.menQianQing, FanId.buQiuRen, FanId.dianDiaoJiang]) },
        Fan(35, "组合龙", 12, FanId.zuHeLong, static (ref FanData d) => d.zuHeLong() ? 1 : 0) with { Needs = HandFacts.AllNineFaces | HandFacts.ThreeSuits },
        Fan(36, "大于五", 12, FanId.daYuWu, static (ref FanData d) => d.daYuWu() ? 1 : 0, FanId.wuZi) with { Needs = HandFacts.NoHonours },
        Fan(37, "小于五", 12, FanId.xiaoYuWu, static (ref FanData d) => d.xiaoYuWu() ? 1 : 0, FanId.wuZi) with { Needs = HandFacts.NoHonours },
        Fan(38, "三风刻", 12, FanId.sanFengKe, static (ref FanData d) => d.sanFengKe() ? 1 : 0) with { Needs = HandFacts.WindPung },
        Fan(39, "花龙", 8, FanId.huaLong, static (ref FanData d) => d.huaLong() ? 1 : 0) with { Needs = HandFacts.ChowsInThreeSuits },
        Fan(40, "推不倒", 8, FanId.tuiBuDao, static (ref FanData d) => d.tuiBuDao() ? 1 : 0, FanId.queYiMen),
        Fan(41, "三色三同顺", 8, FanId.sanSeSanTongShun, static (ref FanData d) => d.sanSeSanTongShun() ? 1 : 0) with { Needs = HandFacts.ChowsInThreeSuits },
        Fan(42, "三色三节高", 8, FanId.sanSeSanJieGao, static (ref FanData d) => d.sanSeSanJieGao() ? 1 : 0) with { Needs = HandFacts.PungsInThreeSuits },
        Fan(43, "妙手回春", 8, FanId.miaoShouHuiCun, static (ref FanData d) => d.miaoShouHuiCun() ? 1 : 0, FanId.ziMo) with { Needs = HandFacts.LastOfTheWall },
        Fan(44, "海底捞月", 8, FanId.haiDiLaoYue, static (ref FanData d) => d.haiDiLaoYue() ? 1 : 0) with { Needs = HandFacts.LastDiscard },
        Fan(45, "杠上开花", 8, FanId.gangShangKaiHua, static (ref FanData d) => d.gangShangKaiHua() ? 1 : 0) with { Needs = HandFacts.AfterAKong, Official = new(8, "杠上开花", [FanId.ziMo]) },
        Fan(46, "抢杠和", 8, FanId.qiangGanHu, static (ref FanData d) => d.qiangGanHu() ? 1 : 0, FanId.huJueZhang) with { Needs = HandFacts.RobbedKong },
        Fan(47, "双暗杠", 8, FanId.shuangAnGang, static (ref FanData d) => d.shuangAnGang() ? 1 : 0, FanId.shuangMingGang, FanId.anGang, FanId.mingGang) with { Needs = HandFacts.DeclaredKong, Official = new(6, "双暗杠", [FanId.anGang, FanId.mingGang, FanId.shuangAnKe]) },
        Fan(48, "碰碰和", 6, FanId.pengPengHu, static (ref FanData d) => d.pengPengHu() ? 1 : 0) with { Needs = HandFacts.FourPungGroups },
        Fan(49, "混一色", 6, FanId.hunYiSe, static (ref FanData d) => d.hunYiSe() ? 1 : 0) with { Needs = HandFacts.OneSuit },
        Fan(50, "三色三步高", 6, FanId.sanSeSanBuGao, static (ref FanData d) => d.sanSeSanBuGao() ? 1 : 0) with { Needs = HandFacts.ChowsInThreeSuits },
        Fan(51, "五门齐", 6, FanId.wuMenQi, static (ref FanData d) => d.wuMenQi() ? 1 : 0) with { Needs = HandFacts.HonourGroup | HandFacts.ThreeSuits },
        Fan(52, "全求人", 6, FanId.quanQiuRen, static (ref FanData d) => d.quanQiuRen() ? 1 : 0, FanId.dianDiaoJiang) with { Needs = HandFacts.Melds },
        Fan(53, "双箭刻", 6, FanId.shuangJianKe, static (ref FanData d) => d.shuangJianKe() ? 1 : 0) with { Needs = HandFacts.DragonPung },
        Fan(54, "全带幺", 4, FanId.quanDaiYao, static (ref FanData d) => d.quanDaiYao() ? 1 : 0) with { Needs = HandFacts.Groups },
        Fan(55, "不求人", 4, FanId.buQiuRen, static (ref FanData d) => d.buQiuRen() ? 1 : 0, FanId.menQianQing, FanId.ziMo) with { Needs = HandFacts.SelfDrawn },
        Fan(56, "双明杠", 4, FanId.shuangMingGang, static (ref FanData d) => d.shuangMingGang() ? 1 : 0, FanId.anGang, FanId.mingGang) with { Needs = HandFacts.DeclaredKong },
        Fan(57, "和绝张", 4, FanId.huJueZhang, static (ref FanData d) => d.huJueZhang() ? 1 : 0) with { Needs = HandFacts.LastOfItsKind },
        Fan(58, "箭刻", 2, FanId.jianKe, static (ref FanData d) => d.jianKe() ? 1 : 0) with { Needs = HandFacts.DragonPung },
        Fan(59, "圈风刻", 2, FanId.quanFengKe, static (ref FanData d) => d.quanFengKe() ? 1 : 0) with { Needs = HandFacts.WindPung },
        Fan(60, "门风刻", 2, FanId.menFengKe, static (ref FanData d) => d.menFengKe() ? 1 : 0) with { Needs = HandFacts.WindPung },
        Fan(61, "门前清", 2, FanId.menQianQing, static (ref FanData d) => d.menQianQing() ? 1 : 0),
        Fan(62, "平和", 2, FanId.pingHu, static (ref FanData d) => d.pingHu() ? 1 : 0, FanId.wuZi) with { Needs = HandFacts.FourChows },
        Counted(63, "四归一", 2, FanId.siGuiYi, static (ref FanData d) => d.siGuiYi()) with { Needs = HandFacts.FourOfAKind },
        Counted(64, "双同刻", 2, FanId.shuangTongKe, static (ref FanData d) => d.shuangTongKe()) with { Needs = HandFacts.TwoPungs },
        Fan(65, "双暗刻", 2, FanId.shuangAnKe, static (ref FanData d) => d.shuangAnKe() ? 1 : 0) with { Needs = HandFacts.ThreeOfAKind },
        Fan(66, "暗杠", 2, FanId.anGang, static (ref FanData d) => d.anGang() ? 1 : 0) with { Needs = HandFacts.DeclaredKong },
        Fan(67, "断幺", 2, FanId.duanYao, static (ref FanData d) => d.duanYao() ? 1 : 0) with { Needs = HandFacts.NoHonours, Official = new(2, "断幺", [FanId.wuZi]) },
        Counted(68, "一般高", 1, FanId.yiBanGao, static (ref FanData d) => d.yiBanGao()) with { Needs = HandFacts.TwoChowsOfOneSuit },
        Counted(69, "喜相逢", 1, FanId.xiXiangFeng, static (ref FanData d) => d.xiXiangFeng()) with { Needs = HandFacts.ChowsInTwoSuits },
        Counted(70, "连六", 1, FanId.lianLiu, static (ref FanData d) => d.lianLiu()) with { Needs = HandFacts.TwoChowsOfOneSuit },
        Counted(71, "老少副", 1, FanId.laoShaoFu, static (ref FanData d) => d.laoShaoFu()) with { Needs = HandFacts.TwoChowsOfOneSuit },
        Counted(72, "幺九刻", 1, FanId.xuanJiuKe, static (ref FanData d) => d.xuanJiuKe()) with { Needs = HandFacts.Groups },
        Fan(73, "明杠", 1, FanId.mingGang, static (ref FanData d) => d.mingGang() ? 1 : 0) with { Needs = HandFacts.DeclaredKong },
        Fan(74, "缺一门", 1, FanId.queYiMen, static (ref FanData d) => d.queYiMen() ? 1 : 0) with { Needs = HandFacts.Groups },
        Fan(75, "无字", 1, FanId.wuZi, static (ref FanData d) => d.wuZi() ? 1 : 0) with { Needs = HandFacts.NoHonours },
        Fan(76, "边张", 1, FanId.bianZhang, static (ref FanData d) => d.bianZhang() ? 1 : 0),
        Fan(77, "坎张", 1, FanId.kanZhang, static (ref FanData d) => d.kanZhang() ? 1 : 0),
        Fan(78, "单调将", 1, FanId.dianDiaoJiang, static (ref FanData d) => d.dianDiaoJiang() ? 1 : 0) with { Needs = HandFacts.Groups },
        Fan(79, "自摸", 1, FanId.ziMo, static (ref FanData d) => d.ziMo() ? 1 : 0) with { Needs = HandFacts.SelfDrawn },
        WuFanHu,
    ];

    /// <summary>
    /// Builds a row whose detector answers yes or no: the lambdas passed here turn a bool into 1 or
    /// 0, so such a fan is found at most once per call. Ids after the detector are gathered into
    /// the exclusion array; row 1 passes five, while row 28 passes none and gets an empty array,
    /// not null. There is no parameter for exclusions that apply only to a self-drawn win, so row 4
    /// calls the constructor itself. Needs is added afterwards, and DetectorTable.Askable drops the
    /// row if even one named fact is missing, so a fact the detector can do without would silently
    /// lose valid hands.
    /// </summary>
    private static FanRule Fan(int order, string name, int value, FanId id, FanDetector detect, params FanId[] switchesOff) =>
        new(order, name, value, id, detect, switchesOff);

    /// <summary>
    /// Builds a row whose detector returns a number of occurrences, which DetectorTable.Detect
    /// hands back unchanged: a result of 2 from siGuiYi stays 2, where a row from Fan gives 1 at
    /// most. The lambda must therefore return the count itself, without the "? 1 : 0" of the other
    /// rows, and the Counted flag has to be set here because the delegate type is the same for both
    /// kinds. Naming that argument skips the optional self-drawn exclusions, which keep their
    /// default.
    /// </summary>
    private static FanRule Counted(int order, string name, int value, FanId id, FanDetector count, params FanId[] switchesOff) =>
        new(order, name, value, id, count, switchesOff, Counted: true);
}
