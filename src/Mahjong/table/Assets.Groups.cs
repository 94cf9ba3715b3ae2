using System.Numerics;
using Mahjong.Engine;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>
/// Several tiles under one new parent "newObj": the melds of the human and of the computer seats
/// in both layouts, and the action bar's buttons. A kong's fourth tile lies on top of the second.
/// </summary>
public sealed partial class Assets
{
    private const float ButtonTileX = 0.92f;
    private const float ButtonTileStep = 0.48f;
    private const float ButtonTileY = 0.25f;

    /// <summary>The human's meld: a row at 0.6; a concealed kong shows three backs and its fourth tile face up on top.</summary>
    public GameObject GetChiGangKeForMyPlay(GroupInfo group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var parent = NewParent();
        var concealed = group.typ == GroupInfo.GANG && group.mingOrAnGang == GroupInfo.ANGANG;
        var row = new List<GameObject>();
        for (var j = 0; j < group.cardInfoList.Count; j++)
        {
            var tile = concealed && j < 3 ? GetMyCard3() : GetMyCard2(group.cardInfoList[j]);
            row.Add(Put(tile, parent, 0.6f * j, 0f));
        }
        if (group.typ == GroupInfo.GANG)
        {
            LiftFourth(row, new Vector2(0.6f, 0.15f));
        }
        return parent;
    }

    /// <summary>The tablet layout shows every tile of a meld face up, a concealed kong included, at 0.8.</summary>
    public GameObject GetChiGangKeForMyPlayIpadMode(GroupInfo group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var parent = NewParent();
        var row = new List<GameObject>();
        for (var j = 0; j < group.cardInfoList.Count; j++)
        {
            row.Add(Put(GetMyCard2(group.cardInfoList[j]), parent, 0.48f * j, 0f, ControlCard.TabletScale));
        }
        LiftFourth(row, new Vector2(0.48f, 0.12f));
        return parent;
    }

    /// <summary>A computer seat's meld: flat face-up tiles, concealed kongs too.</summary>
    public GameObject GetChiGangKeForAiPlay(GroupInfo group) => AiMeld(group, 0.4f, 1f);

    public GameObject GetChiGangKeForAiPlayIpadMode(GroupInfo group) => AiMeld(group, 0.32f, ControlCard.TabletScale);

    private GameObject AiMeld(GroupInfo group, float step, float scale)
    {
        ArgumentNullException.ThrowIfNull(group);
        var parent = NewParent();
        var row = new List<GameObject>();
        for (var j = 0; j < group.cardInfoList.Count; j++)
        {
            row.Add(Put(GetDownCard(group.cardInfoList[j]), parent, step * j, 0f, scale));
        }
        LiftFourth(row, new Vector2(step, 0.1f));
        return parent;
    }

    /// <summary>The chow button: its tiles, the ones flagged by the claim shaded.</summary>
    public GameObject GetChiBtnTemplate1(GroupInfo group)
    {
        var button = Button(chiBtnTemplate, group);
        foreach (var tile in ButtonRow(button, group))
        {
            if (tile.GetComponent<ControlCard>()?.cardInfo is { shadowForChi: true })
            {
                Shade(tile);
            }
        }
        return button;
    }

    public GameObject GetPengBtnTemplate(GroupInfo group)
    {
        var button = Button(pengBtnTemplate, group);
        _ = ButtonRow(button, group);
        return button;
    }

    /// <summary>
    /// The kong button: an exposed kong shows its four tiles, a concealed one three backs, and
    /// either one its fourth tile face up on top; a kong of any other kind shows no tiles.
    /// </summary>
    public GameObject GetGangBtnTemplate(GroupInfo group)
    {
        var button = Button(gangBtnTemplate, group);
        var tiles = group.cardInfoList;
        List<GameObject> row;
        if (group.mingOrAnGang == GroupInfo.MINGGANG)
        {
            row = ButtonRow(button, group);
        }
        else if (group.mingOrAnGang == GroupInfo.ANGANG)
        {
            row = [];
            for (var j = 0; j < tiles.Count; j++)
            {
                var tile = j < 3 ? GetGamebarCardBack() : GetGamebarCard(tiles[j]);
                row.Add(Put(tile, button, ButtonTileX + ButtonTileStep * j, ButtonTileY));
            }
        }
        else
        {
            return button;
        }
        LiftFourth(row, new Vector2(1.4f, 0.35f));
        return button;
    }

    public GameObject GetGuoBtnTemplate(GroupInfo group) => Button(guoBtnTemplate, group);

    public GameObject GethuBtnTemplate(GroupInfo group) => Button(huBtnTemplate, group);

    public GameObject GetTingBtnTemplate(GroupInfo group) => Button(tingBtnTemplate, group);

    private GameObject Button(GameObject? template, GroupInfo group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var button = Copy(template);
        button.GetComponent<GameBarItem>()!.groupInfo = group;
        return button;
    }

    private List<GameObject> ButtonRow(GameObject button, GroupInfo group)
    {
        var row = new List<GameObject>(group.cardInfoList.Count);
        for (var j = 0; j < group.cardInfoList.Count; j++)
        {
            row.Add(Put(GetGamebarCard(group.cardInfoList[j]), button, ButtonTileX + ButtonTileStep * j, ButtonTileY));
        }
        return row;
    }

    /// <summary>Brings a button tile's "Shadow" over its face.</summary>
    private static void Shade(GameObject tile)
    {
        var body = tile.transform.Find("Bcak")?.gameObject.GetComponent<SpriteRenderer>();
        var shadow = tile.transform.Find("Shadow")?.gameObject.GetComponent<SpriteRenderer>();
        if (body is not null && shadow is not null)
        {
            shadow.sortingOrder = body.sortingOrder - SortingOrders.Body + SortingOrders.OnTopBody;
        }
    }

    /// <summary>A fourth tile, moved over the second and drawn on top.</summary>
    private static void LiftFourth(List<GameObject> row, Vector2 place)
    {
        if (row.Count < 4)
        {
            return;
        }
        row[3].transform.localPosition = new Vector3(place, 0f);
        PutOnTop(row[3]);
    }

    private GameObject NewParent() => new(scene, "newObj");

    private GameObject Put(GameObject tile, GameObject parent, float x, float y, float scale = 1f)
    {
        tile.transform.SetParent(parent.transform);
        tile.transform.localPosition = new Vector3(x, y, 0f);
        tile.transform.localScale = new Vector3(scale, scale, 1f);
        return tile;
    }
}
