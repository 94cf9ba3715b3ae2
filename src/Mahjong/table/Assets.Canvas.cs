using System.Numerics;
using Mahjong.Engine;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>Tiles on the screens: single canvas tiles, the win screen's hand and the ready-tiles display.</summary>
public sealed partial class Assets
{
    private const float CanvasStep = 50f;
    private const float CanvasFaceScale = 0.7f;
    private const float CanvasBackScale = 0.8f;
    private const float OverMiddle = 8f;

    /// <summary>A canvas tile: the face at its picture's own size scaled to 0.7, the tip marker only when asked.</summary>
    public GameObject GetCanvasCardTemplate(CardInfo tile, bool showtip)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var copy = Copy(CanvasCardTemplate);
        var face = copy.transform.GetChild(1);
        var image = face.gameObject.GetComponent<Image>();
        if (image is not null)
        {
            image.sprite = FaceSprite(copy.scene, tile);
            image.SetNativeSize();
        }
        face.localScale = new Vector3(CanvasFaceScale, CanvasFaceScale, 1f);
        if (!showtip)
        {
            copy.transform.GetChild(2).gameObject.SetActive(false);
        }
        return copy;
    }

    public GameObject GetCanvasCardBackTemplate() => Copy(CanvasCardBackTemplate);

    /// <summary>
    /// The winning hand by groups, in canvas units: one column of 50 per tile, a kong's fourth tile
    /// over the group's middle tile and 8 higher, a concealed kong as three backs and its fourth
    /// face. Only the first tile like the winning one, in group order, carries the tip; a match
    /// inside a concealed kong uses the tip up without showing it.
    /// </summary>
    public GameObject GetCanvasHuBarCards(IReadOnlyList<GroupInfo> groups, CardInfo hucard)
    {
        ArgumentNullException.ThrowIfNull(groups);
        ArgumentNullException.ThrowIfNull(hucard);
        var parent = NewParent();
        var k = 0;
        var m = 0;
        foreach (var group in groups)
        {
            var concealed = group.mingOrAnGang == GroupInfo.ANGANG;
            for (var j = 0; j < group.cardInfoList.Count; j++)
            {
                var tile = group.cardInfoList[j];
                if (SameFace(tile, hucard))
                {
                    m++;
                }
                GameObject shown;
                if (j == 3)
                {
                    shown = GetCanvasCardTemplate(tile, !concealed && m == 1);
                    Put(shown, parent, (k - 1) * CanvasStep, OverMiddle);
                }
                else
                {
                    k++;
                    shown = concealed ? GetCanvasCardBackTemplate() : GetCanvasCardTemplate(tile, m == 1);
                    Put(shown, parent, k * CanvasStep, 0f, concealed ? CanvasBackScale : 1f);
                }
                if (m == 1)
                {
                    m = 2;
                }
            }
        }
        return parent;
    }

    /// <summary>The winning hand of a special shape: a plain row of 50, the tip on the first tile like the winning one.</summary>
    public GameObject GetCanvasHuBarCards1(IReadOnlyList<CardInfo> tiles, CardInfo hucard)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        ArgumentNullException.ThrowIfNull(hucard);
        var parent = NewParent();
        var tipShown = false;
        for (var j = 0; j < tiles.Count; j++)
        {
            var tip = !tipShown && SameFace(tiles[j], hucard);
            tipShown |= tip;
            Put(GetCanvasCardTemplate(tiles[j], tip), parent, (j + 1) * CanvasStep, 0f);
        }
        return parent;
    }

    /// <summary>A ready-tiles display: the frame stretched to the tiles, and the tiles lying flat at 0.42.</summary>
    public GameObject GetTingCards(GroupInfo group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var parent = NewParent();
        var frame = Put(Copy(HuCardsBackTemplate), parent, 0f, 0f);
        var slice = frame.transform.Find("9-Sliced")?.gameObject.GetComponent<SpriteRenderer>();
        if (slice is not null)
        {
            slice.size = new Vector2(1f, group.cardInfoList.Count);
        }
        for (var j = 0; j < group.cardInfoList.Count; j++)
        {
            Put(GetDownCard(group.cardInfoList[j]), parent, 0.42f * j, 0f);
        }
        return parent;
    }

    private static bool SameFace(CardInfo a, CardInfo b) => a.typ == b.typ && a.num == b.num;
}
