/*
 * Checks the objects that the table's assets build: single tiles, melds, action bar buttons, and
 * the win and ready displays. Most tests create a TableScene, call a builder and read back the
 * positions, scales, sprites and sorting orders of the children. A face appears only when its
 * picture is among the scene's resources, so tests that look at faces register sprites first,
 * often with AddFaces, which matches the tiles that Group makes. The helpers at the end depend on
 * the child order and names of a tile, so a change to the tile's structure affects them too.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Tests.Table;

public sealed class AssetsTests
{
    /// <summary>
    /// The face number is 10 * (typ - 1) + num, so (2, 5) gives 15 and (4, 7) gives 37. Types
    /// outside 1 to 4 have no name.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "card1")]
    [InlineData(1, 9, "card9")]
    [InlineData(2, 5, "card15")]
    [InlineData(3, 9, "card29")]
    [InlineData(4, 4, "card34")]
    [InlineData(4, 7, "card37")]
    [InlineData(5, 1, null)]
    [InlineData(0, 3, null)]
    public void A_face_is_named_by_its_face_number(int typ, int num, string? name) =>
        Assert.Equal(name, Assets.GetCardPngName(new CardInfo(0, typ, num)));

    [Fact]
    public void Every_face_finds_the_picture_of_its_name()
    {
        var scene = new HeadlessRunner().scene;
        var faces = (from typ in Enumerable.Range(1, 4) from num in Enumerable.Range(1, 9) select new CardInfo(0, typ, num)).ToList();
        foreach (var face in faces)
        {
            scene.resources.Add(new Sprite("Sprites/" + Assets.GetCardPngName(face), 60, 80));
        }
        // Lookups start only after the pictures have been registered, so a wrong name would find
        // another face's picture and be caught by its key.
        foreach (var face in faces)
        {
            Assert.Equal("Sprites/" + Assets.GetCardPngName(face), Assets.FaceSprite(scene, face)?.key);
        }
        Assert.Null(Assets.FaceSprite(scene, new CardInfo(0, 5, 1)));
    }

    [Fact]
    public void A_table_tile_shows_its_face_and_holds_the_record_itself()
    {
        var table = new TableScene();
        table.scene.resources.Add(new Sprite("Sprites/card15", 60, 80));
        var tile = new CardInfo(52, 2, 5);
        // The tile must hold the same CardInfo object, not an equal one. It comes back active and
        // without a parent, so the caller has to place it in the scene.
        var copy = table.assets.GetMyCard1(tile);
        Assert.Same(tile, copy.GetComponent<ControlCard>()!.cardInfo);
        Assert.Equal("Sprites/card15", copy.transform.GetChild(1).gameObject.GetComponent<SpriteRenderer>()!.sprite?.key);
        Assert.True(copy.activeInHierarchy);
        Assert.Null(copy.transform.parent);

        // A tile without a picture is still built, with an empty face.
        var faceless = table.assets.GetMidCard(new CardInfo(0, 5, 1));
        Assert.Null(faceless.transform.GetChild(1).gameObject.GetComponent<SpriteRenderer>()!.sprite);
        // The picture for this tile is registered, so the empty face shows that the side tile is
        // concealed and not that its sprite was missing.
        var concealed = table.assets.GetSideLeftCard(tile);
        Assert.Same(tile, concealed.GetComponent<ControlCard>()!.cardInfo);
        Assert.Null(concealed.transform.GetChild(1).gameObject.GetComponent<SpriteRenderer>()!.sprite);
    }

    /// <summary>
    /// Each row gives a label, the tablet flag, the meld's type and kind, and the expected place
    /// and face visibility of each tile. A kong's fourth tile lies over its second, raised by 0.15.
    /// Tablet distances are 0.8 times the normal ones: 0.6 becomes 0.48 and 0.15 becomes 0.12. The
    /// normal concealed kong shows only its top tile, the tablet one shows four faces.
    /// </summary>
    public static TheoryData<string, bool, string, string, Vector3[], bool[]> Melds => new()
    {
        { "human chow", false, GroupInfo.SHUN, "", [new(0, 0, 0), new(0.6f, 0, 0), new(1.2f, 0, 0)], [true, true, true] },
        {
            "human exposed kong", false, GroupInfo.GANG, GroupInfo.MINGGANG,
            [new(0, 0, 0), new(0.6f, 0, 0), new(1.2f, 0, 0), new(0.6f, 0.15f, 0)], [true, true, true, true]
        },
        {
            "human concealed kong", false, GroupInfo.GANG, GroupInfo.ANGANG,
            [new(0, 0, 0), new(0.6f, 0, 0), new(1.2f, 0, 0), new(0.6f, 0.15f, 0)], [false, false, false, true]
        },
        {
            "tablet concealed kong shows four faces", true, GroupInfo.GANG, GroupInfo.ANGANG,
            [new(0, 0, 0), new(0.48f, 0, 0), new(0.96f, 0, 0), new(0.48f, 0.12f, 0)], [true, true, true, true]
        },
        { "tablet pung", true, GroupInfo.KE, "", [new(0, 0, 0), new(0.48f, 0, 0), new(0.96f, 0, 0)], [true, true, true] },
    };

    [Theory]
    [MemberData(nameof(Melds))]
    public void The_human_meld_lays_its_tiles_out(string what, bool tablet, string typ, string kind, Vector3[] places, bool[] faces)
    {
        var table = new TableScene();
        AddFaces(table.scene);
        var group = Group(typ, kind, places.Length);
        var meld = tablet ? table.assets.GetChiGangKeForMyPlayIpadMode(group) : table.assets.GetChiGangKeForMyPlay(group);
        Assert.Equal("newObj", meld.name);
        Assert.Equal(places.Length, meld.transform.childCount);
        for (var j = 0; j < places.Length; j++)
        {
            var tile = meld.transform.GetChild(j);
            // A small tolerance is allowed because scaled steps such as 2 * 0.48 need not be exact
            // in floating point.
            Assert.True(Vector3.Distance(places[j], tile.localPosition) < 1e-4f, $"{what}: tile {j} at {tile.localPosition}");
            Assert.Equal(tablet ? 0.8f : 1f, tile.localScale.X);
            Assert.Equal(faces[j], FaceOf(tile.gameObject) is not null);
            // The fourth tile's back has order 4 and its face 5, above the 0 and 1 of the lower
            // tiles; otherwise the tile beneath could cover it.
            var onTop = j == 3;
            Assert.Equal(onTop ? 4 : 0, Order(tile.gameObject, "Bcak"));
            if (faces[j])
            {
                Assert.Equal(onTop ? 5 : 1, Order(tile.gameObject, "Content"));
            }
        }
    }

    /// <summary>
    /// On a tablet the step shrinks with the scale, 0.4 * 0.8 = 0.32, but the lift of the top tile
    /// stays 0.1, unlike in the human's melds.
    /// </summary>
    [Theory]
    [InlineData(false, 0.4f, 0.1f, 1f)]
    [InlineData(true, 0.32f, 0.1f, 0.8f)]
    public void A_computer_meld_shows_a_concealed_kong_face_up(bool tablet, float step, float lift, float scale)
    {
        var table = new TableScene();
        AddFaces(table.scene);
        var group = Group(GroupInfo.GANG, GroupInfo.ANGANG, 4);
        var meld = tablet ? table.assets.GetChiGangKeForAiPlayIpadMode(group) : table.assets.GetChiGangKeForAiPlay(group);
        for (var j = 0; j < 4; j++)
        {
            var tile = meld.transform.GetChild(j);
            Assert.NotNull(FaceOf(tile.gameObject));
            Assert.Equal(scale, tile.localScale.X);
            // The meld keeps the order of the group's list, and each tile refers to the group's
            // own record.
            Assert.Same(group.cardInfoList[j], tile.gameObject.GetComponent<ControlCard>()!.cardInfo);
        }
        Assert.Equal(new Vector3(step, lift, 0f), meld.transform.GetChild(3).localPosition);
        Assert.Equal(new Vector3(2 * step, 0f, 0f), meld.transform.GetChild(2).localPosition);
    }

    [Fact]
    public void A_chow_button_shades_the_claimed_tile_and_holds_its_option()
    {
        var table = new TableScene();
        var group = Group(GroupInfo.SHUN, "", 3);
        group.cardInfoList[1].shadowForChi = true;
        var button = table.assets.GetChiBtnTemplate1(group);
        Assert.Same(group, button.GetComponent<GameBarItem>()!.groupInfo);
        var tiles = Tiles(button);
        Assert.Equal(3, tiles.Count);
        for (var j = 0; j < 3; j++)
        {
            // The tiles start at 0.92 and stand 0.48 apart: 0.92, 1.40 and 1.88.
            Assert.Equal(new Vector3(0.92f + 0.48f * j, 0.25f, 0f), tiles[j].transform.localPosition);
            // The shade is switched by sorting order: the tile looks shaded when its Shadow is
            // drawn above its Content.
            var shaded = Order(tiles[j], "Shadow") > Order(tiles[j], "Content");
            Assert.Equal(j == 1, shaded);
        }
    }

    /// <summary>
    /// An exposed kong shows four faces and a concealed one shows one. Without a kind the button
    /// has no tiles, although the group still holds four.
    /// </summary>
    [Theory]
    [InlineData(GroupInfo.MINGGANG, 4, 4)]
    [InlineData(GroupInfo.ANGANG, 4, 1)]
    [InlineData(null, 0, 0)]
    public void A_kong_button_shows_its_kind(string? kind, int tileCount, int faceCount)
    {
        var table = new TableScene();
        AddFaces(table.scene);
        var group = Group(GroupInfo.GANG, kind, 4);
        var tiles = Tiles(table.assets.GetGangBtnTemplate(group));
        Assert.Equal(tileCount, tiles.Count);
        Assert.Equal(faceCount, tiles.Count(t => FaceOf(t) is not null));
        if (tileCount == 4)
        {
            // The fourth tile lies over the second, at 0.92 + 0.48 = 1.4, and its back must be
            // drawn above the lower faces.
            Assert.Equal(new Vector3(1.4f, 0.35f, 0f), tiles[3].transform.localPosition);
            Assert.NotNull(FaceOf(tiles[3]));
            Assert.True(Order(tiles[3], "Bcak") > Order(tiles[0], "Content"));
        }
    }

    [Fact]
    public void The_pass_win_and_ready_buttons_show_no_tiles()
    {
        var table = new TableScene();
        // The group holds a tile on purpose, so a button without tiles shows that they were left
        // out and not that there were none to draw.
        var win = new GroupInfo { typ = GroupInfo.HU, cardInfoList = [new CardInfo(0, 1, 1)] };
        foreach (var button in new[] { table.assets.GetGuoBtnTemplate(win), table.assets.GethuBtnTemplate(win), table.assets.GetTingBtnTemplate(win) })
        {
            Assert.Empty(Tiles(button));
            Assert.Same(win, button.GetComponent<GameBarItem>()!.groupInfo);
        }
    }

    [Fact]
    public void The_win_screen_marks_only_the_first_tile_like_the_winning_one()
    {
        var table = new TableScene();
        var hu = new CardInfo(8, 1, 3);
        var groups = new List<GroupInfo>
        {
            new() { typ = GroupInfo.SHUN, cardInfoList = [new(0, 1, 1), new(4, 1, 2), new(8, 1, 3)] },
            new() { typ = GroupInfo.GANG, mingOrAnGang = GroupInfo.MINGGANG, cardInfoList = [new(9, 1, 3), new(10, 1, 3), new(11, 1, 3), new(12, 1, 4)] },
            new() { typ = GroupInfo.JIANG, cardInfoList = [new(100, 4, 1), new(101, 4, 1)] },
        };
        var display = table.assets.GetCanvasHuBarCards(groups, hu);
        var shown = Enumerable.Range(0, display.transform.childCount).Select(display.transform.GetChild).ToList();
        Assert.Equal(9, shown.Count);
        // The third tile matches by type and number and takes the single tip. The kong's first
        // three tiles show the same face but come later, so they stay unmarked.
        Assert.Equal([false, false, true, false, false, false, false, false, false], shown.Select(Tip));
        Assert.Equal(new Vector3(150f, 0f, 0f), shown[2].localPosition);
        // The kong's fourth tile lies over its second, 8 higher.
        Assert.Equal(new Vector3(250f, 8f, 0f), shown[6].localPosition);
        // Columns are 50 apart and start at 50. The kong's raised tile takes no column of its own,
        // so the ninth tile stands in the eighth column, at 400.
        Assert.Equal(new Vector3(400f, 0f, 0f), shown[8].localPosition);
        Assert.Equal(0.7f, shown[0].GetChild(1).localScale.X);
    }

    [Fact]
    public void A_match_inside_a_concealed_kong_uses_the_tip_up_unseen()
    {
        var table = new TableScene();
        var hu = new CardInfo(64, 2, 8);
        var groups = new List<GroupInfo>
        {
            new() { typ = GroupInfo.GANG, mingOrAnGang = GroupInfo.ANGANG, cardInfoList = [new(64, 2, 8), new(65, 2, 8), new(66, 2, 8), new(67, 2, 8)] },
            new() { typ = GroupInfo.KE, cardInfoList = [new(60, 2, 7), new(61, 2, 7), new(62, 2, 7)] },
        };
        var display = table.assets.GetCanvasHuBarCards(groups, hu);
        var shown = Enumerable.Range(0, display.transform.childCount).Select(display.transform.GetChild).ToList();
        // The winning tile occurs only in the concealed kong, and no tip is shown there, not even
        // on the tile with the same number as the winning record.
        Assert.All(shown, t => Assert.False(Tip(t)));
        Assert.Equal(0.8f, shown[0].localScale.X);
        Assert.Equal(new Vector3(100f, 8f, 0f), shown[3].localPosition);
    }

    [Fact]
    public void A_special_hand_is_one_row_with_the_tip_on_the_first_match()
    {
        var table = new TableScene();
        var tiles = new List<CardInfo> { new(0, 1, 1), new(32, 1, 9), new(33, 1, 9), new(36, 2, 1) };
        // The winning record, 34, is not in the list, so the match goes by type and number: tiles
        // 32 and 33 both fit, and the first one gets the tip.
        var display = table.assets.GetCanvasHuBarCards1(tiles, new CardInfo(34, 1, 9));
        var shown = Enumerable.Range(0, display.transform.childCount).Select(display.transform.GetChild).ToList();
        Assert.Equal([false, true, false, false], shown.Select(Tip));
        Assert.Equal([50f, 100f, 150f, 200f], shown.Select(t => t.localPosition.X));
    }

    [Fact]
    public void A_ready_display_stretches_its_frame_to_the_tiles()
    {
        var table = new TableScene();
        var display = table.assets.GetTingCards(Group(GroupInfo.TING, "", 3));
        var frame = display.transform.GetChild(0);
        Assert.Equal(new Vector2(1f, 3f), frame.Find("9-Sliced")!.gameObject.GetComponent<SpriteRenderer>()!.size);
        // Child 0 is the frame and the tiles follow it, so child 3 is the third tile.
        Assert.Equal(new Vector3(0.84f, 0f, 0f), display.transform.GetChild(3).localPosition);
    }

    /// <summary>
    /// Makes tiles of type 1 numbered 3, 4, 5 and so on, whatever the meld type. Even a kong gets
    /// four different faces, so the layout under test depends on typ and kind, not on equal tiles.
    /// </summary>
    private static GroupInfo Group(string typ, string? kind, int count)
    {
        var group = new GroupInfo { typ = typ, mingOrAnGang = kind };
        for (var j = 0; j < count; j++)
        {
            group.cardInfoList.Add(new CardInfo(4 * (j + 2), 1, j + 3));
        }
        return group;
    }

    /// <summary>
    /// Registers the faces 3 to 6, enough for the largest group of four tiles that Group is asked
    /// for.
    /// </summary>
    private static void AddFaces(Scene scene)
    {
        foreach (var n in new[] { 3, 4, 5, 6 })
        {
            scene.resources.Add(new Sprite("Sprites/card" + n, 60, 80));
        }
    }

    /// <summary>
    /// Keeps the children that carry a ControlCard, so other parts of the button are not counted as
    /// tiles.
    /// </summary>
    private static List<GameObject> Tiles(GameObject button) =>
        [.. button.transform.children.Select(c => c.gameObject).Where(o => o.GetComponent<ControlCard>() is not null)];

    private static Sprite? FaceOf(GameObject tile) => tile.transform.GetChild(1).gameObject.GetComponent<SpriteRenderer>()?.sprite;

    private static int Order(GameObject tile, string child) => tile.transform.Find(child)!.gameObject.GetComponent<SpriteRenderer>()!.sortingOrder;

    /// <summary>
    /// The tip is the third child. A tile that has no such child counts as unmarked.
    /// </summary>
    private static bool Tip(Transform canvasTile) => canvasTile.childCount > 2 && canvasTile.GetChild(2).gameObject.activeSelf;
}
