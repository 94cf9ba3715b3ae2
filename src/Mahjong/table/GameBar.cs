using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>
/// The human's action bar: one button per option, pass first, in one row from the right to the
/// left in the free band above the hand (<see cref="BarBand"/>). A row too long for the band is
/// drawn smaller, so the bar never covers a pool, a meld or the dial. A press hides the bar, so
/// one press is one choice.
/// </summary>
public sealed class GameBar : Component
{
    /// <summary>The size the buttons are drawn at where the band leaves room.</summary>
    public const float ButtonScale = 0.6f;
    public const float ButtonScaleIpadMode = 0.8f;

    public const float Gap = 0.1f;

    /// <summary>Where a button's picture begins and ends beside its place: a medallion alone, or a plate of tiles.</summary>
    public const float PlainLeft = 0.84f;
    public const float PlainRight = 1.76f;
    public const float PlateLeft = 0.05f;
    public const float PlateRight = 2.55f;

    /// <summary>The layout the band is measured for, as the table chose it.</summary>
    public bool ipadMode => TableContext.Of(this).ipadMode;

    /// <summary>The container of the buttons of the current showing; none while hidden.</summary>
    public GameObject? newObj;

    /// <summary>Ready buttons made in the current showing: the ready options share one button.</summary>
    public int tingNum;

    protected override void Awake() => hideGameBar();

    protected override void Start() =>
        ObjectEventDispatcher.dispatcher(scene).addEventListener(EventTypeName.MaJiang_GameBarBtn, MaJiang_GameBarBtn);

    /// <summary>
    /// Shows a button for every option, and the pass button before them. The buttons hold copies
    /// of the options, so a press hands the seat a copy and never the seat's own record.
    /// </summary>
    public void showGameBar(List<GroupInfo>? gr, bool IsPolling)
    {
        var options = new List<GroupInfo> { new() { typ = GroupInfo.GUO } };
        options.AddRange((gr ?? []).Select(CopyGroup));
        // A bar shown again without a press in between would otherwise keep the old buttons alive under the new ones.
        DestroyButtons();
        tingNum = 0;
        transform.localPosition = new Vector3(0f, 0f, transform.localPosition.Z);
        newObj = new GameObject("newObj", transform);
        // From the right end leftward, each picture a gap left of the one before.
        var x = 0f;
        foreach (var option in options)
        {
            option.IsPolling = IsPolling;
            if (MakeButton(option) is { } button)
            {
                button.transform.SetParent(newObj.transform);
                var (left, right) = HasTiles(button) ? (PlateLeft, PlateRight) : (PlainLeft, PlainRight);
                button.transform.localPosition = new Vector3(x - right, 0f, 0f);
                x -= right - left + Gap;
            }
        }
        var band = BarBand.Of(scene, ipadMode);
        var scale = MathF.Min(ipadMode ? ButtonScaleIpadMode : ButtonScale, band.width / MathF.Max(-x - Gap, Gap));
        newObj.transform.localScale = new Vector3(scale, scale, 1f);
        newObj.transform.localPosition = new Vector3(band.right, band.centreY - BarBand.PictureRise * scale, 0f);
    }

    /// <summary>Chow, pung and kong buttons show their tiles on a plate; the other calls are a medallion alone.</summary>
    private static bool HasTiles(GameObject button) => button.transform.Find("Plate") is not null;

    /// <summary>Takes the buttons away and parks the bar beyond the right edge of the screen.</summary>
    public void hideGameBar()
    {
        DestroyButtons();
        transform.localPosition = new Vector3(ObjUtils.getWorldwScreenWidth(scene) + 5f, 0f, transform.localPosition.Z);
    }

    private void MaJiang_GameBarBtn(UEvent evt) => hideGameBar();

    private Assets assets => TableContext.Of(this).assets;

    private GameObject? MakeButton(GroupInfo option)
    {
        switch (option.typ)
        {
            case GroupInfo.GUO:
                return assets.GetGuoBtnTemplate(option);
            case GroupInfo.HU:
                return assets.GethuBtnTemplate(option);
            case GroupInfo.TING when tingNum == 0:
                tingNum = 1;
                return assets.GetTingBtnTemplate(option);
            case GroupInfo.GANG:
                return assets.GetGangBtnTemplate(option);
            case GroupInfo.KE:
                return assets.GetPengBtnTemplate(option);
            case GroupInfo.SHUN:
                return assets.GetChiBtnTemplate1(option);
            default:
                return null;
        }
    }

    private void DestroyButtons()
    {
        if (newObj is not null)
        {
            Destroy(newObj);
            newObj = null;
        }
    }

    private static GroupInfo CopyGroup(GroupInfo source) => new()
    {
        typ = source.typ,
        mingOrAnGang = source.mingOrAnGang,
        id = source.id,
        CanBeUsed = source.CanBeUsed,
        IsPolling = source.IsPolling,
        cardInfoList = source.cardInfoList.ConvertAll(card => new CardInfo(card.id, card.typ, card.num)
        {
            shadowForChi = card.shadowForChi,
            pool = card.pool,
        }),
    };
}
