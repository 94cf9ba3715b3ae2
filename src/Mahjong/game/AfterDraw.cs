using Mahjong.Ai;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>What a seat does with its hand after a draw: win, win with a special shape, declare a concealed kong, or discard.</summary>
public enum AfterDrawAction
{
    Win,
    SpecialWin,
    Kong,
    Discard,
}

/// <summary>
/// The decision after a draw, the one every seat that decides by itself takes: the computer
/// seats, the human seat once ready and the built-in player. A win comes first (the standard
/// split before a special shape), when the hand's rules let it be declared; a seat that is not
/// ready then declares the concealed kong of the tile just drawn when the strategy would;
/// otherwise it discards.
/// </summary>
public readonly record struct AfterDraw(AfterDrawAction action, List<GroupInfo>? split = null, List<CardInfo>? shape = null, GroupInfo? kong = null)
{
    public static AfterDraw For(PlayData seat)
    {
        ArgumentNullException.ThrowIfNull(seat);
        var hand = seat.handCardInfoList;
        if (HuHandle.CanHuForCatch(hand) is { } split && seat.MayDeclareDrawn())
        {
            return new AfterDraw(AfterDrawAction.Win, split: split);
        }
        if (HuHandle.CanSpecialHuForCatch(hand) is { } shape && seat.MayDeclareDrawn())
        {
            return new AfterDraw(AfterDrawAction.SpecialWin, shape: shape);
        }
        if (!seat.IsTing && seat.catchCard is { } drawn && AiYaoCardStrategy.AiGangForCatch(drawn, hand) is { } kong)
        {
            return new AfterDraw(AfterDrawAction.Kong, kong: kong);
        }
        return new AfterDraw(AfterDrawAction.Discard);
    }

    /// <summary>Carries the decision out for the seat, which wins on the tile it drew; a discard is left to the seat's controller, which lays the tile out.</summary>
    public void Take(PlayData seat, Action discard)
    {
        ArgumentNullException.ThrowIfNull(seat);
        ArgumentNullException.ThrowIfNull(discard);
        switch (action)
        {
            case AfterDrawAction.Win:
                seat.Hu(split!, seat.id, seat.catchCard!);
                break;
            case AfterDrawAction.SpecialWin:
                seat.SpecialHu(shape!, seat.id, seat.catchCard!);
                break;
            case AfterDrawAction.Kong:
                seat.GangKeChiForCatch(kong!);
                break;
            default:
                discard();
                break;
        }
    }
}
