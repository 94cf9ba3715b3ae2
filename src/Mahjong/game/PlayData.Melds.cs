using Mahjong.Events;
using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>Melds and wins.</summary>
public sealed partial class PlayData
{
    /// <summary>Kinds of the action effect.</summary>
    internal const int ChowEffect = 1, PungEffect = 2, KongEffect = 3, ReadyEffect = 4, WinEffect = 5;

    /// <summary>A meld of another seat's discard.</summary>
    public void GangKeChiForThrow(GroupInfo groupInfo) => Meld(groupInfo);

    /// <summary>A concealed kong of the seat's own turn.</summary>
    public void GangKeChiForCatch(GroupInfo groupInfo) => Meld(groupInfo);

    /// <summary>
    /// Records the meld: the claimed discard leaves the discarder's row, the other tiles leave the
    /// hand, and the meld holds the tiles themselves, not the analysis's copies. Half a second
    /// later the controller lays it out and goes on.
    /// </summary>
    private void Meld(GroupInfo groupInfo)
    {
        ArgumentNullException.ThrowIfNull(groupInfo);
        var (voice, effect) = groupInfo.typ switch
        {
            GroupInfo.SHUN => ("chi", ChowEffect),
            GroupInfo.KE => ("peng", PungEffect),
            _ => ("gang", KongEffect),
        };
        Sound?.PlayActionSound(voice, sex);
        if (id != 0)
        {
            db.ShowAction(id, effect);
        }
        var tiles = groupInfo.cardInfoList;
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            if (tile.pool)
            {
                var claimed = state.poolCardInfoList.FindLast(c => c.id == tile.id) ?? tile;
                db.YaoThisCard(claimed, id);
                tiles[i] = claimed;
            }
            else if (handCardInfoList.Find(c => c.id == tile.id) is { } held)
            {
                handCardInfoList.Remove(held);
                tiles[i] = held;
            }
        }
        downGroupList.Add(groupInfo);
        gangForgangshangkaihua = true;
        db.Later(0.5f, () =>
        {
            db.DicSetId(id);
            Send(EventTypeName.MaJiang_ChiKeGangOk, groupInfo);
        });
    }

    /// <summary>A standard win: <paramref name="standGroups"/> split the standing tiles with the winning tile.</summary>
    public void Hu(List<GroupInfo> standGroups, int dianPaoId, CardInfo hucard)
    {
        ArgumentNullException.ThrowIfNull(standGroups);
        var standing = new List<CardInfo>();
        foreach (var group in standGroups)
        {
            standing.AddRange(group.cardInfoList);
        }
        standing.Sort(static (a, b) => a.id.CompareTo(b.id));
        List<GroupInfo> all = [.. standGroups, .. downGroupList];
        Win(standing, dianPaoId, hucard, gangForgangshangkaihua, fans => db.HuLe(id, dianPaoId, hucard, all, null, fans));
    }

    /// <summary>A win by a special shape of all the standing tiles; it is never a win on a kong's replacement.</summary>
    public void SpecialHu(List<CardInfo> allCards, int dianPaoId, CardInfo hucard)
    {
        ArgumentNullException.ThrowIfNull(allCards);
        Win(allCards, dianPaoId, hucard, false, fans => db.HuLe(id, dianPaoId, hucard, null, allCards, fans));
    }

    /// <summary>Fills the win record, evaluates the fans and settles the hand with them two seconds later.</summary>
    private void Win(List<CardInfo> standing, int dianPaoId, CardInfo hucard, bool onReplacement, Action<FanResult> settle)
    {
        ArgumentNullException.ThrowIfNull(hucard);
        db.ShowAction(id, WinEffect);
        Sound?.PlayActionSound("hu", sex);
        var fans = Score(standing, dianPaoId, hucard, onReplacement).Fans;
        huFans = fans;
        Sound?.stopBgSound();
        db.Later(2f, () => settle(fans));
    }

    /// <summary>
    /// Whether the winning shape of <paramref name="standing"/> may be declared by the hand's rules:
    /// under the house rules always; under the competition rules only with 8 fans, else the seat
    /// plays on. Which shape was found does not matter there, as their score takes the best reading.
    /// </summary>
    public bool MayDeclare(List<CardInfo> standing, int dianPaoId, CardInfo hucard) =>
        state.rules == RuleSet.House || Score(standing, dianPaoId, hucard, dianPaoId == id && gangForgangshangkaihua).Wins;

    /// <summary>Whether the hand, winning with the tile just drawn, may be declared by the hand's rules.</summary>
    public bool MayDeclareDrawn() => MayDeclare(handCardInfoList, id, catchCard!);

    /// <summary>The hand scored by the table's rules as it would be won now: self-drawn when <paramref name="dianPaoId"/> is the seat itself.</summary>
    private WinScore Score(List<CardInfo> standing, int dianPaoId, CardInfo hucard, bool onReplacement)
    {
        var record = new HuTypeInfo { hujuezhangBool = db.huJueZhang(id, hucard) };
        if (dianPaoId == id)
        {
            record.zimoBool = true;
            record.gangshangkaihuaBool = onReplacement;
            record.miaoshouhuichunBool = db.isNoCard();
        }
        else
        {
            record.haidilaoyueBool = db.isNoCard();
        }
        return WinScore.Of(state.rules, standing, downGroupList, hucard, record, state.quanFeng, menFeng);
    }
}
