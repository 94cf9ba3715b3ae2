using Mahjong.Engine;
using Mahjong.Screens;
using Mahjong.Sound;
using Mahjong.Table;

namespace Mahjong.Game;

/// <summary>What the table controller shows: the two text lines, the head bar, the turn indicator,
/// the action effects, the music and the end-of-hand screens. A scene without one of them (a
/// test's, a table left before its first game) just shows less.</summary>
public sealed partial class DB
{
    private SoundManager? Sound => table.sound;

    private HeadBar? Heads => table.heads;

    private Dic? Dic => table.dic;

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }

    /// <summary>Points the turn indicator at the seat, restarts its countdown and rings the seat's head.</summary>
    internal void DicSetId(int id)
    {
        Dic?.setId(id);
        Heads?.ShowTurn(id);
    }

    /// <summary>Once a hand is over it is nobody's turn.</summary>
    private void EndTurns() => Heads?.ShowTurn(-1);

    /// <summary>An action effect at a seat: 1 chow, 2 pung, 3 kong, 4 ready, 5 win.</summary>
    internal void ShowAction(int seat, int kind) => table.moveEffect?.setChiPengGangTingHuAction(seat, kind);

    public void showJieSuanBar(int huid) => table.jieSuanBar?.show(huid);

    public void showHuLeBar()
    {
        if (state.huCard is not null && state.huFans is not null)
        {
            table.huLeBar?.show(state.winorfail, state.huStr, state.huCard, state.huGroups, state.huCards, state.huFans);
        }
    }

    /// <summary>
    /// Leaving the table parks every end-of-hand screen and the mask behind them, so that none can
    /// be confirmed behind the home screen and start a hand there.
    /// </summary>
    private void ParkEndScreens()
    {
        table.jieSuanBar?.layout();
        table.huLeBar?.layout();
        table.luJuBar?.layout();
        table.passLevelPanel?.layout();
        table.uiMask?.hideMask();
    }
}
