using Mahjong.Engine;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>Single tiles: a fresh copy of a template with its face and the tile record it stands for.</summary>
public sealed partial class Assets
{
    /// <summary>
    /// The face picture's name: "card" and the face number, num for characters, num + 10 for dots,
    /// num + 20 for bamboo, num + 30 for honours; no name for any other suit.
    /// </summary>
    public static string? GetCardPngName(CardInfo tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        return tile.typ is >= 1 and <= 4 ? "card" + (tile.num + 10 * (tile.typ - 1)) : null;
    }

    // The face pictures' resource paths by suit and face, made once: each tile copy asks for one.
    private static readonly string[] FacePaths = [.. Enumerable.Range(0, 4 * 10).Select(static i => "Sprites/" + GetCardPngName(new CardInfo(0, i / 10 + 1, i % 10)))];

    /// <summary>The face sprite of a tile, or null for a tile without a face name or a scene without the picture.</summary>
    public static Sprite? FaceSprite(Scene scene, CardInfo tile)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(tile);
        if (tile.typ is < 1 or > 4)
        {
            return null;
        }
        var path = tile.num is >= 0 and < 10 ? FacePaths[10 * (tile.typ - 1) + tile.num] : "Sprites/" + GetCardPngName(tile);
        return scene.resources.LoadSprite(path);
    }

    public GameObject GetMyCard1(CardInfo tile) => FaceUp(myCard1Template, tile);

    public GameObject GetMyCard2(CardInfo tile) => FaceUp(myCard2Template, tile);

    public GameObject GetMyCard3() => Copy(myCard3Template);

    public GameObject GetMyCard4() => Copy(myCard4Template);

    public GameObject GetMidCard(CardInfo tile) => FaceUp(midCardTemplate, tile);

    public GameObject GetDownCard(CardInfo tile) => FaceUp(downCardTemplate, tile);

    public GameObject GetDownHorizontalCardTemplate(CardInfo tile) => FaceUp(downHorizontalCardTemplate, tile);

    public GameObject GetSideLeftCard(CardInfo tile) => FaceDown(sideLiftCardTemplate, tile);

    public GameObject GetSideRightCard(CardInfo tile) => FaceDown(sideRightCardTemplate, tile);

    public GameObject GetUpCard(CardInfo tile) => FaceDown(upCardTemplate, tile);

    public GameObject GetGamebarCard(CardInfo tile) => FaceUp(gamebarCardTemplate, tile);

    public GameObject GetGamebarCardBack() => Copy(gamebarCardBackTemplate);

    public GameObject GetpointerTemplate() => Copy(pointerTemplate);

    private GameObject Copy(GameObject? template) =>
        scene.Instantiate(template ?? throw new InvalidOperationException("A template slot of Assets is empty."));

    /// <summary>A copy showing the tile's face (child 1), with the record itself, not a copy of it.</summary>
    private GameObject FaceUp(GameObject? template, CardInfo tile)
    {
        var copy = FaceDown(template, tile);
        var face = copy.transform.GetChild(1).gameObject.GetComponent<SpriteRenderer>();
        if (face is not null)
        {
            face.sprite = FaceSprite(copy.scene, tile);
        }
        return copy;
    }

    private GameObject FaceDown(GameObject? template, CardInfo tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var copy = Copy(template);
        var card = copy.GetComponent<ControlCard>();
        if (card is not null)
        {
            card.cardInfo = tile;
        }
        return copy;
    }

    /// <summary>Draws a new tile over its neighbours: its body and face take the two top layers of its band.</summary>
    public static void PutOnTop(GameObject tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var body = tile.transform.Find("Bcak")?.gameObject.GetComponent<SpriteRenderer>();
        var face = tile.transform.Find("Content")?.gameObject.GetComponent<SpriteRenderer>();
        if (body is null || face is null)
        {
            return;
        }
        var band = body.sortingOrder - SortingOrders.Body;
        body.sortingOrder = band + SortingOrders.OnTopBody;
        face.sortingOrder = band + SortingOrders.OnTopFace;
    }
}
