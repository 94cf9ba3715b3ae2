/*
 * Keeps, for each thread, an array with one on/off switch per fan and six integer counters, and
 * gives every switch a named property. The array is made by FirstFlags when a thread first touches
 * it; setAllBoolean then puts switches and counters back to one known start, and has to run on the
 * thread that will use them. The named properties and Flags reach the same slots, so a write
 * through one is seen through the other. Two evaluations interleaved on one thread would share
 * this state, and the second reset would wipe what the first had switched off or counted.
 */
namespace Mahjong.Scoring;

public static partial class Utils
{
    /// <summary>The number of exclusion flags: one per fan of the catalogue.</summary>
    public const int FlagCount = 80;

    // Per thread: the evaluation is class-wide state, and a tool or a test run may evaluate on
    // several threads at once; the game itself evaluates on its one thread.
    [ThreadStatic]
    private static bool[]? flags;

    /// <summary>The exclusion flags indexed by <see cref="FanId"/>; a detector whose flag is off does not fire.</summary>
    internal static bool[] Flags => flags ??= FirstFlags();

    // Counters that carry a counted fan's value from its detector to the evaluation.
    [ThreadStatic]
    public static int yiBanGaoInt;

    /// <summary>
    /// Has no initializer on purpose of the attribute's rules: an initializer on a thread-static
    /// field runs on one thread only, while the default 0 holds on all of them.
    /// </summary>
    [ThreadStatic]
    public static int xiXiangFengInt;

    /// <summary>
    /// A value written here is visible only on the writing thread, so the writer and the reader of
    /// the count must run on the same one; code resumed on another thread after an await would read
    /// that thread's own count.
    /// </summary>
    [ThreadStatic]
    public static int lianLiuInt;

    /// <summary>
    /// Keeps its last value until it is assigned again or setAllBoolean runs; switching the fan's
    /// flag off does not clear it.
    /// </summary>
    [ThreadStatic]
    public static int laoShaoFuInt;

    /// <summary>
    /// Separate from the flag of the same fan: the flag is a plain yes or no, and a number above 1
    /// can only be carried here.
    /// </summary>
    [ThreadStatic]
    public static int shuangTongKeInt;

    /// <summary>
    /// A new counter declared beside these also needs its own line in setAllBoolean, or its value
    /// would survive into the next hand evaluated on the thread.
    /// </summary>
    [ThreadStatic]
    public static int xuanJiuKeInt;

    /// <summary>Every flag on and every counter 0: how each evaluation begins.</summary>
    public static void setAllBoolean()
    {
        // Fills the existing array in place, so a reference taken from Flags earlier on this
        // thread sees the reset too. On a thread's first call the getter builds the array first,
        // and this fill then turns the siFengHui slot from false to true.
        Array.Fill(Flags, true);
        // The counters live outside the array, so the fill does not reach them. Without these
        // assignments a 2 left by one hand would still be 2 when the next hand on the thread is
        // evaluated.
        yiBanGaoInt = 0;
        xiXiangFengInt = 0;
        lianLiuInt = 0;
        laoShaoFuInt = 0;
        shuangTongKeInt = 0;
        xuanJiuKeInt = 0;
    }

    // Before the first evaluation every flag but the one of 四风会 is on; setAllBoolean comes
    // first in every evaluation, so this start state is never seen by a detector.
    private static bool[] FirstFlags()
    {
        // A new bool array is all false, which would mean every fan switched off. The length also
        // bounds FanId: a fan numbered 80 or more would throw when its flag is read or written.
        var first = new bool[FlagCount];
        Array.Fill(first, true);
        // Has to follow the fill, which would otherwise set this slot back to true.
        first[(int)FanId.siFengHui] = false;
        // The getter of Flags stores this array with ??=, so the method runs once for a thread and
        // later reads reuse the same array.
        return first;
    }

    // Each flag by the name of its detector (the one of 字一色 is spelt as the game spells it).
    public static bool siFengHuiBoolean { get => Flags[(int)FanId.siFengHui]; set => Flags[(int)FanId.siFengHui] = value; }

    /// <summary>
    /// Even a read creates the thread's array when there is none yet. Setting this to false makes
    /// Flags[(int)FanId.daSanYuan] false as well, until it is set again or setAllBoolean runs.
    /// </summary>
    public static bool daSanYuanBoolean { get => Flags[(int)FanId.daSanYuan]; set => Flags[(int)FanId.daSanYuan] = value; }

    public static bool lvYiSeBoolean { get => Flags[(int)FanId.lvYiSe]; set => Flags[(int)FanId.lvYiSe] = value; }

    public static bool jiuLianBaoDengBoolean { get => Flags[(int)FanId.jiuLianBaoDeng]; set => Flags[(int)FanId.jiuLianBaoDeng] = value; }

    public static bool siGangBoolean { get => Flags[(int)FanId.siGang]; set => Flags[(int)FanId.siGang] = value; }

    public static bool lianQiDuiBoolean { get => Flags[(int)FanId.lianQiDui]; set => Flags[(int)FanId.lianQiDui] = value; }

    public static bool shiSanYaoBoolean { get => Flags[(int)FanId.shiSanYao]; set => Flags[(int)FanId.shiSanYao] = value; }

    public static bool qingXuanJiuBoolean { get => Flags[(int)FanId.qingXuanJiu]; set => Flags[(int)FanId.qingXuanJiu] = value; }

    /// <summary>
    /// A slot of its own beside siFengHui, and true in the array FirstFlags makes, where that one
    /// is false.
    /// </summary>
    public static bool xiaoSiFengHuiBoolean { get => Flags[(int)FanId.xiaoSiFengHui]; set => Flags[(int)FanId.xiaoSiFengHui] = value; }

    public static bool xiaoSanYuanBoolean { get => Flags[(int)FanId.xiaoSanYuan]; set => Flags[(int)FanId.xiaoSanYuan] = value; }

    public static bool ziyiseBoolean { get => Flags[(int)FanId.ziYiSe]; set => Flags[(int)FanId.ziYiSe] = value; }

    public static bool siAnKeBoolean { get => Flags[(int)FanId.siAnKe]; set => Flags[(int)FanId.siAnKe] = value; }

    public static bool yiSeShuangLongHuiBoolean { get => Flags[(int)FanId.yiSeShuangLongHui]; set => Flags[(int)FanId.yiSeShuangLongHui] = value; }

    public static bool yiSeSiTongShunBoolean { get => Flags[(int)FanId.yiSeSiTongShun]; set => Flags[(int)FanId.yiSeSiTongShun] = value; }

    public static bool yiSeSiJieGaoBoolean { get => Flags[(int)FanId.yiSeSiJieGao]; set => Flags[(int)FanId.yiSeSiJieGao] = value; }

    public static bool yiSeSiBuGaoBoolean { get => Flags[(int)FanId.yiSeSiBuGao]; set => Flags[(int)FanId.yiSeSiBuGao] = value; }

    /// <summary>
    /// No flag is tied to another here: switching off siGang leaves this one on, so code that wants
    /// several fans off has to write each of them.
    /// </summary>
    public static bool sanGangBoolean { get => Flags[(int)FanId.sanGang]; set => Flags[(int)FanId.sanGang] = value; }

    public static bool hunXuanJiuBoolean { get => Flags[(int)FanId.hunXuanJiu]; set => Flags[(int)FanId.hunXuanJiu] = value; }

    public static bool qiDuiBoolean { get => Flags[(int)FanId.qiDui]; set => Flags[(int)FanId.qiDui] = value; }

    public static bool qiXingBuKaoBoolean { get => Flags[(int)FanId.qiXingBuKao]; set => Flags[(int)FanId.qiXingBuKao] = value; }

    public static bool shuangQuanKeBoolean { get => Flags[(int)FanId.shuangQuanKe]; set => Flags[(int)FanId.shuangQuanKe] = value; }

    public static bool qingYiSeBoolean { get => Flags[(int)FanId.qingYiSe]; set => Flags[(int)FanId.qingYiSe] = value; }

    public static bool yiSeSanTongShunBoolean { get => Flags[(int)FanId.yiSeSanTongShun]; set => Flags[(int)FanId.yiSeSanTongShun] = value; }

    public static bool yiSeSanJieGaoBoolean { get => Flags[(int)FanId.yiSeSanJieGao]; set => Flags[(int)FanId.yiSeSanJieGao] = value; }

    public static bool quanDaBoolean { get => Flags[(int)FanId.quanDa]; set => Flags[(int)FanId.quanDa] = value; }

    public static bool quanZhongBoolean { get => Flags[(int)FanId.quanZhong]; set => Flags[(int)FanId.quanZhong] = value; }

    public static bool quanXiaoBoolean { get => Flags[(int)FanId.quanXiao]; set => Flags[(int)FanId.quanXiao] = value; }

    public static bool qingLongBoolean { get => Flags[(int)FanId.qingLong]; set => Flags[(int)FanId.qingLong] = value; }

    /// <summary>
    /// Spelt "Suang" in FanId as well, so a search for "Shuang" misses both the property and the
    /// enum member.
    /// </summary>
    public static bool sanSeSuangLongHuiBoolean { get => Flags[(int)FanId.sanSeSuangLongHui]; set => Flags[(int)FanId.sanSeSuangLongHui] = value; }

    /// <summary>
    /// Differs from sanSeSanBuGaoBoolean only in its first syllables. Both are plain bools, so the
    /// compiler does not catch one used for the other.
    /// </summary>
    public static bool yiSeSanBuGaoBoolean { get => Flags[(int)FanId.yiSeSanBuGao]; set => Flags[(int)FanId.yiSeSanBuGao] = value; }

    public static bool quanDaiWuBoolean { get => Flags[(int)FanId.quanDaiWu]; set => Flags[(int)FanId.quanDaiWu] = value; }

    public static bool sanTongKeBoolean { get => Flags[(int)FanId.sanTongKe]; set => Flags[(int)FanId.sanTongKe] = value; }

    public static bool sanAnKeBoolean { get => Flags[(int)FanId.sanAnKe]; set => Flags[(int)FanId.sanAnKe] = value; }

    public static bool quanBuKaoBoolean { get => Flags[(int)FanId.quanBuKao]; set => Flags[(int)FanId.quanBuKao] = value; }

    public static bool zuHeLongBoolean { get => Flags[(int)FanId.zuHeLong]; set => Flags[(int)FanId.zuHeLong] = value; }

    public static bool daYuWuBoolean { get => Flags[(int)FanId.daYuWu]; set => Flags[(int)FanId.daYuWu] = value; }

    public static bool xiaoYuWuBoolean { get => Flags[(int)FanId.xiaoYuWu]; set => Flags[(int)FanId.xiaoYuWu] = value; }

    public static bool sanFengKeBoolean { get => Flags[(int)FanId.sanFengKe]; set => Flags[(int)FanId.sanFengKe] = value; }

    public static bool huaLongBoolean { get => Flags[(int)FanId.huaLong]; set => Flags[(int)FanId.huaLong] = value; }

    public static bool tuiBuDaoBoolean { get => Flags[(int)FanId.tuiBuDao]; set => Flags[(int)FanId.tuiBuDao] = value; }

    public static bool sanSeSanTongShunBoolean { get => Flags[(int)FanId.sanSeSanTongShun]; set => Flags[(int)FanId.sanSeSanTongShun] = value; }

    public static bool sanSeSanJieGaoBoolean { get => Flags[(int)FanId.sanSeSanJieGao]; set => Flags[(int)FanId.sanSeSanJieGao] = value; }

    public static bool miaoShouHuiCunBoolean { get => Flags[(int)FanId.miaoShouHuiCun]; set => Flags[(int)FanId.miaoShouHuiCun] = value; }

    public static bool haiDiLaoYueBoolean { get => Flags[(int)FanId.haiDiLaoYue]; set => Flags[(int)FanId.haiDiLaoYue] = value; }

    public static bool gangShangKaiHuaBoolean { get => Flags[(int)FanId.gangShangKaiHua]; set => Flags[(int)FanId.gangShangKaiHua] = value; }

    public static bool qiangGanHuBoolean { get => Flags[(int)FanId.qiangGanHu]; set => Flags[(int)FanId.qiangGanHu] = value; }

    /// <summary>
    /// One of several flags for kongs, next to shuangMingGang, anGang and mingGang, each with its
    /// own slot; check the FanId in both accessors when adding or copying such a line, since getter
    /// and setter name it separately.
    /// </summary>
    public static bool shuangAnGangBoolean { get => Flags[(int)FanId.shuangAnGang]; set => Flags[(int)FanId.shuangAnGang] = value; }

    public static bool pengPengHuBoolean { get => Flags[(int)FanId.pengPengHu]; set => Flags[(int)FanId.pengPengHu] = value; }

    public static bool hunYiSeBoolean { get => Flags[(int)FanId.hunYiSe]; set => Flags[(int)FanId.hunYiSe] = value; }

    public static bool sanSeSanBuGaoBoolean { get => Flags[(int)FanId.sanSeSanBuGao]; set => Flags[(int)FanId.sanSeSanBuGao] = value; }

    public static bool wuMenQiBoolean { get => Flags[(int)FanId.wuMenQi]; set => Flags[(int)FanId.wuMenQi] = value; }

    public static bool quanQiuRenBoolean { get => Flags[(int)FanId.quanQiuRen]; set => Flags[(int)FanId.quanQiuRen] = value; }

    public static bool shuangJianKeBoolean { get => Flags[(int)FanId.shuangJianKe]; set => Flags[(int)FanId.shuangJianKe] = value; }

    public static bool quanDaiYaoBoolean { get => Flags[(int)FanId.quanDaiYao]; set => Flags[(int)FanId.quanDaiYao] = value; }

    public static bool buQiuRenBoolean { get => Flags[(int)FanId.buQiuRen]; set => Flags[(int)FanId.buQiuRen] = value; }

    public static bool shuangMingGangBoolean { get => Flags[(int)FanId.shuangMingGang]; set => Flags[(int)FanId.shuangMingGang] = value; }

    public static bool huJueZhangBoolean { get => Flags[(int)FanId.huJueZhang]; set => Flags[(int)FanId.huJueZhang] = value; }

    public static bool jianKeBoolean { get => Flags[(int)FanId.jianKe]; set => Flags[(int)FanId.jianKe] = value; }

    public static bool quanFengKeBoolean { get => Flags[(int)FanId.quanFengKe]; set => Flags[(int)FanId.quanFengKe] = value; }

    public static bool menFengKeBoolean { get => Flags[(int)FanId.menFengKe]; set => Flags[(int)FanId.menFengKe] = value; }

    public static bool menQianQingBoolean { get => Flags[(int)FanId.menQianQing]; set => Flags[(int)FanId.menQianQing] = value; }

    public static bool pingHuBoolean { get => Flags[(int)FanId.pingHu]; set => Flags[(int)FanId.pingHu] = value; }

    public static bool siGuiYiBoolean { get => Flags[(int)FanId.siGuiYi]; set => Flags[(int)FanId.siGuiYi] = value; }

    /// <summary>
    /// Works beside shuangTongKeInt but is independent of it: turning this off leaves the count as
    /// it was, and setting the count does not turn this on.
    /// </summary>
    public static bool shuangTongKeBoolean { get => Flags[(int)FanId.shuangTongKe]; set => Flags[(int)FanId.shuangTongKe] = value; }

    public static bool shuangAnKeBoolean { get => Flags[(int)FanId.shuangAnKe]; set => Flags[(int)FanId.shuangAnKe] = value; }

    public static bool anGangBoolean { get => Flags[(int)FanId.anGang]; set => Flags[(int)FanId.anGang] = value; }

    public static bool duanYaoBoolean { get => Flags[(int)FanId.duanYao]; set => Flags[(int)FanId.duanYao] = value; }

    /// <summary>
    /// After a reset this is true while yiBanGaoInt is 0, so true alone does not mean that the fan
    /// was found; it only means that it has not been switched off.
    /// </summary>
    public static bool yiBanGaoBoolean { get => Flags[(int)FanId.yiBanGao]; set => Flags[(int)FanId.yiBanGao] = value; }

    public static bool xiXiangFengBoolean { get => Flags[(int)FanId.xiXiangFeng]; set => Flags[(int)FanId.xiXiangFeng] = value; }

    public static bool lianLiuBoolean { get => Flags[(int)FanId.lianLiu]; set => Flags[(int)FanId.lianLiu] = value; }

    public static bool laoShaoFuBoolean { get => Flags[(int)FanId.laoShaoFu]; set => Flags[(int)FanId.laoShaoFu] = value; }

    /// <summary>
    /// Pairs with xuanJiuKeInt in the same way, and setAllBoolean is the one place here that resets
    /// the two together.
    /// </summary>
    public static bool xuanJiuKeBoolean { get => Flags[(int)FanId.xuanJiuKe]; set => Flags[(int)FanId.xuanJiuKe] = value; }

    public static bool mingGangBoolean { get => Flags[(int)FanId.mingGang]; set => Flags[(int)FanId.mingGang] = value; }

    public static bool queYiMenBoolean { get => Flags[(int)FanId.queYiMen]; set => Flags[(int)FanId.queYiMen] = value; }

    /// <summary>
    /// True says nothing about the tiles: after a reset it is true for a hand with honours too.
    /// Whether honours are held is a fact of the hand, as in HandFacts.NoHonours.
    /// </summary>
    public static bool wuZiBoolean { get => Flags[(int)FanId.wuZi]; set => Flags[(int)FanId.wuZi] = value; }

    public static bool bianZhangBoolean { get => Flags[(int)FanId.bianZhang]; set => Flags[(int)FanId.bianZhang] = value; }

    public static bool kanZhangBoolean { get => Flags[(int)FanId.kanZhang]; set => Flags[(int)FanId.kanZhang] = value; }

    public static bool dianDiaoJiangBoolean { get => Flags[(int)FanId.dianDiaoJiang]; set => Flags[(int)FanId.dianDiaoJiang] = value; }

    /// <summary>
    /// Not a record of how the hand was won; lookupFans takes that from huTypeInfo.zimoBool. A
    /// reset makes this true for a win on a discard as well.
    /// </summary>
    public static bool ziMoBoolean { get => Flags[(int)FanId.ziMo]; set => Flags[(int)FanId.ziMo] = value; }

    /// <summary>
    /// The fallback entry in lookupFans depends on a total of 0 and not on this flag, so changing
    /// it does not add or remove that entry there.
    /// </summary>
    public static bool wuFanHuBoolean { get => Flags[(int)FanId.wuFanHu]; set => Flags[(int)FanId.wuFanHu] = value; }
}
