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
    private static SoundManager? Sound => SoundManager.Instance;

    private HeadBar? Heads => On<HeadBar>("Heads");

    private Dic? Dic => On<Dic>("Dic");

    private T? On<T>(string name) where T : class => Find(name)?.GetComponent<T>();

    private void SetText(string name, string text)
    {
        if (On<Text>(name) is { } label)
        {
            label.text = text;
        }
    }

    /// <summary>Points the turn indicator at the seat and restarts its countdown.</summary>
    internal void DicSetId(int id) => Dic?.setId(id);

    /// <summary>An action effect at a seat: 1 chow, 2 pung, 3 kong, 4 ready, 5 win.</summary>
    internal void ShowAction(int seat, int kind) => On<MoveEffect>("MoveEffect")?.setChiPengGangTingHuAction(seat, kind);

    public void showJieSuanBar(int huid) => On<JieSuanBar>("JieSuanBar")?.show(huid);

    public void showHuLeBar()
    {
        if (huCard is not null && huFans is not null)
        {
            On<HuLeBar>("HuLeBar")?.show(winorfail, huStr, huCard, huGroups, huCards, huFans);
        }
    }

    /// <summary>
    /// Leaving the table parks every end-of-hand screen and the mask behind them, so that none can
    /// be confirmed behind the home screen and start a hand there.
    /// </summary>
    private void ParkEndScreens()
    {
        On<JieSuanBar>("JieSuanBar")?.layout();
        On<HuLeBar>("HuLeBar")?.layout();
        On<LuJuBar>("LuJuBar")?.layout();
        On<PassLevelPanel>("PassLevelPanel")?.layout();
        On<UIMask>("UIMask")?.hideMask();
    }
}
