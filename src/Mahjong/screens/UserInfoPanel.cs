using System.Globalization;
using System.Numerics;
using System.Text;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Profile;

namespace Mahjong.Screens;

/// <summary>
/// The player statistics: wins, losses and coins of the four players in columns, the human
/// first, and the current level with the opponent who must be brought to 0 coins to pass it.
/// </summary>
public sealed class UserInfoPanel : Component
{
    public static readonly Vector2 Parked = new(-363f, 0f);

    /// <summary>The human's name in the first line of the name column.</summary>
    public const string HumanName = "本家";

    private readonly MaskListening maskListening;

    public UserInfoPanel() => maskListening = new MaskListening(Mask_Click_Handler);

    public bool isListeningToMask => maskListening.listening;

    protected override void Awake() => layout();

    protected override void OnDestroy() => maskListening.Stop();

    public void layout() => ScreenKit.Place(transform, Parked);

    public void show()
    {
        ScreenKit.ShowMask(this);
        maskListening.Start();
        ScreenKit.PlaceInCentre(transform);
        if (ScreenKit.profile is not { } p)
        {
            return;
        }
        ScreenKit.SetText(transform.Find("Text1"), Column(HumanName, p.rightPlayName, p.upPlayName, p.leftPlayName));
        ScreenKit.SetText(transform.Find("Text2"), Column(p.mywinNum, p.rightPlaywinNum, p.upPlaywinNum, p.leftPlaywinNum));
        ScreenKit.SetText(transform.Find("Text3"), Column(p.myFailNum, p.rightPlayFailNum, p.upPlayFailNum, p.leftPlayFailNum));
        ScreenKit.SetText(transform.Find("Text4"), Column(p.myCoin, p.rightPlayCoin, p.upPlayCoin, p.leftPlayCoin));
        ScreenKit.SetText(transform.Find("Text"), LevelText(p));
    }

    public void Mask_Click_Handler(UEvent evt)
    {
        layout();
        ScreenKit.HideMask(this);
        maskListening.Stop();
    }

    /// <summary>
    /// The current level and its pass condition. When several opponents are marked, the left one
    /// is named before the opposite one, and the opposite one before the right one.
    /// </summary>
    public static string LevelText(SaveData p)
    {
        ArgumentNullException.ThrowIfNull(p);
        var name = p.leftPassConditions == 1 ? p.leftPlayName
            : p.upPassConditions == 1 ? p.upPlayName
            : p.rightPassConditions == 1 ? p.rightPlayName
            : "";
        return "当前关是第" + (p.levelId + 1).ToString(CultureInfo.InvariantCulture) + "关,通关条件为" + name + "的分数为0.";
    }

    private static string Column(params int[] values) =>
        Column([.. values.Select(v => v.ToString(CultureInfo.InvariantCulture))]);

    private static string Column(params string[] lines)
    {
        var text = new StringBuilder();
        foreach (var line in lines)
        {
            text.Append(line).Append('\n');
        }
        return text.ToString();
    }
}
