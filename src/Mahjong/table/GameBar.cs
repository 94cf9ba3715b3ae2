using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>
/// The human's action bar: one button per option, pass first, in rows of three from the right to
/// the left, later rows above. A press hides the bar, so one press is one choice.
/// </summary>
public sealed class GameBar : Component
{
    /// <summary>The width of one button's place, and the height of a row.</summary>
    public const float ButtonStep = 2.62f;
    public const float RowStep = 1.12f;
    public const int RowLength = 3;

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
        newObj.transform.localPosition = new Vector3(ObjUtils.getWorldwScreenWidth(scene) - 0.3f - ButtonStep, 1.3f, 0f);
        for (var n = 0; n < options.Count; n++)
        {
            var option = options[n];
            option.IsPolling = IsPolling;
            // An option without a button still takes its place; the seat lists the ready options
            // last, so the places left empty follow the last button.
            if (MakeButton(option) is { } button)
            {
                button.transform.SetParent(newObj.transform);
                button.transform.localPosition = new Vector3(-ButtonStep * (n % RowLength), RowStep * (n / RowLength), 0f);
            }
        }
    }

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
