using Mahjong.Engine;
using Mahjong.Sound;

namespace Mahjong.Game;

/// <summary>What the table controller shows: the two text lines, the head bar, the turn indicator,
/// the action effects, the music and the end-of-hand screens.</summary>
public sealed partial class DB
{
    private static SoundManager? Sound => SoundManager.Instance;

    private void SetText(string name, string text)
    {
        if (Find(name)?.GetComponent<Text>() is { } label)
        {
            label.text = text;
        }
    }

    private void HeadBarInit()
    {
    }

    private void HeadBarRestart()
    {
    }

    private void HeadBarUpdateScore()
    {
    }

    private void HeadBarPassLevel()
    {
    }

    private void DicPlay()
    {
    }

    internal void DicSetId(int id)
    {
    }

    private void DicRestart()
    {
    }

    internal void ShowAction(int seat, int kind)
    {
    }

    public void showJieSuanBar(int huid)
    {
    }

    public void showHuLeBar()
    {
    }

    private void ShowLuJuBar()
    {
    }

    private void ShowPassLevelPanel()
    {
    }

    /// <summary>Leaving the table parks every end-of-hand screen, so none of them can start a hand behind the home screen.</summary>
    private void ParkEndScreens()
    {
    }
}
