using Mahjong.Ai;
using Mahjong.Events;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>Another seat's discard: what the seat could do with it and its answer when asked.</summary>
public sealed partial class PlayData
{
    /// <summary>The standard winning split with the discard; null when it does not win.</summary>
    public List<GroupInfo>? huGroupList;

    /// <summary>The human only: the tiles of a special winning shape with the discard.</summary>
    public List<CardInfo>? specialHucards;

    /// <summary>The exposed kong the discard would make (for a computer seat: the one it chose).</summary>
    public GroupInfo? gangGroup;

    public GroupInfo? keGroup;

    /// <summary>A computer seat's chosen chow.</summary>
    public GroupInfo? chiGroup;

    /// <summary>The human's possible chows.</summary>
    public List<GroupInfo>? chiGroupList;

    /// <summary>
    /// Weighs another seat's discard, once for the whole poll: the answers of this discard's poll
    /// all come from what is found here. A computer seat that is not ready makes both its claim
    /// draws every time, whether or not it may chow.
    /// </summary>
    public void OtherThrowCard(CardInfo cardInfo)
    {
        ArgumentNullException.ThrowIfNull(cardInfo);
        ClearEvaluation(cardInfo);
        huGroupList = HuHandle.CanHu(cardInfo, handCardInfoList);
        if (id == 0)
        {
            specialHucards = HuHandle.CanSpecialHu(cardInfo, handCardInfoList);
        }
        // A shape the rules do not let the seat declare is no win on this discard for anyone who
        // asks: the win button, the seat's own answer, nor a seat before it weighing its claim.
        if ((huGroupList is not null || specialHucards is not null) && !MayDeclare([.. handCardInfoList, cardInfo], state.throwPlayDataId, cardInfo))
        {
            huGroupList = null;
            specialHucards = null;
        }
        if (id == 0)
        {
            if (!IsTing)
            {
                gangGroup = UitlsCanCard.CanGangForThrow(handCardInfoList, cardInfo);
                keGroup = UitlsCanCard.CanPeng(handCardInfoList, cardInfo);
                chiGroupList = UitlsCanCard.CanChi(handCardInfoList, cardInfo);
            }
            return;
        }
        if (IsTing)
        {
            return;
        }
        gangGroup = AiYaoCardStrategy.AiGangForThrow(cardInfo, handCardInfoList);
        if (state.rng.Range(0, 100) >= 30)
        {
            keGroup = AiYaoCardStrategy.AiKe(cardInfo, handCardInfoList);
        }
        if (state.rng.Range(0, 100) >= 40)
        {
            chiGroup = AiYaoCardStrategy.AiChi(cardInfo, handCardInfoList);
        }
    }

    private void ClearEvaluation(CardInfo? cardInfo)
    {
        otherThrowCard = cardInfo;
        huGroupList = null;
        specialHucards = null;
        gangGroup = null;
        keGroup = null;
        chiGroup = null;
        chiGroupList = null;
    }

    /// <summary>The seat's answer when the poll reaches it.</summary>
    public void Answers()
    {
        if (id == 0)
        {
            HumanAnswers();
        }
        else
        {
            ComputerAnswers();
        }
    }

    /// <summary>
    /// A ready human wins without being asked (the standard split first) or passes; otherwise the
    /// poll waits for his choice whenever he has one.
    /// </summary>
    private void HumanAnswers()
    {
        var discard = otherThrowCard!;
        if (IsTing)
        {
            // Ready, the seat has no melds to weigh: the answer is a win or a pass.
            var answer = ClaimAnswer.For(db, id, huGroupList is not null || specialHucards is not null, null, null, null);
            if (answer.action != ClaimAction.Win)
            {
                db.BuYao(0);
            }
            else if (huGroupList is not null)
            {
                Hu(huGroupList, state.throwPlayDataId, discard);
            }
            else
            {
                SpecialHu(specialHucards!, state.throwPlayDataId, discard);
            }
            return;
        }
        var canChow = chiGroupList is not null && db.BackTheFirst(0);
        if (huGroupList is null && specialHucards is null && gangGroup is null && keGroup is null && !canChow)
        {
            db.BuYao(0);
            return;
        }
        db.bus.dispatchEvent(new UEvent(EventTypeName.MaJiang_OtherThrow_Answer, ""), this);
    }

    /// <summary>
    /// A computer seat wins only with the standard split and melds what it chose when it weighed
    /// the discard. A pass is at once, a claim after the claim delay.
    /// </summary>
    private void ComputerAnswers()
    {
        var discard = otherThrowCard!;
        var thrower = state.throwPlayDataId;
        var answer = ClaimAnswer.For(db, id, huGroupList is { Count: > 0 }, gangGroup, keGroup, chiGroup);
        switch (answer.action)
        {
            case ClaimAction.Win:
                var split = huGroupList!;
                Claim(() => Hu(split, thrower, discard));
                break;
            case ClaimAction.Meld:
                var meld = answer.meld!;
                Claim(() => GangKeChiForThrow(meld));
                break;
            default:
                db.BuYao(id);
                break;
        }
    }

    private void Claim(Action claim) => db.Later(1.5f - speed, claim);
}
