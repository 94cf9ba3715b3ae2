/*
 * Checks by sorting order which tiles cover which: between pool rows, within the side players'
 * columns, and under the action bar and the mask. The tests place tiles first, then run a step,
 * and only then read the orders through Order. Pool puts a face-up tile at a given place under a
 * parent. A tile has a back and a face, so one tile covers another when its lowest compared part
 * is above the other's highest.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Tests.Table;

public sealed class DrawOrderTests
{
    [Fact]
    public void A_nearer_pool_row_is_drawn_over_the_row_behind_it()
    {
        var table = new TableScene();
        var effects = table.scene.Find("MoveEffect")!.transform;
        var front = Pool(effects, ControlCard.GetMyCardInPoolPlace(table.scene, 0));
        var behind = Pool(effects, ControlCard.GetMyCardInPoolPlace(table.scene, 8));
        var opposite = Pool(effects, ControlCard.GetUpCardInPoolPlace(table.scene, 8));
        table.runner.Step();
        Assert.True(Order(front, "Content") > Order(behind, "Bcak"));
        Assert.True(Order(behind, "Content") > Order(opposite, "Bcak"));
        // The face comes directly after its own back, which leaves no order between them for a
        // part of another tile.
        Assert.Equal(Order(front, "Bcak") + 1, Order(front, "Content"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_lower_tile_of_a_side_column_covers_the_one_above(bool right, bool tablet)
    {
        // The 1024 by 768 screen goes with the tablet placement methods, which are chosen below by
        // side and mode.
        var table = tablet ? new TableScene(1024, 768) : new TableScene();
        var seat = table.scene.Find(right ? "RightPlayer" : "LeftPlayer")!.transform;
        var tiles = new List<GameObject>();
        for (var i = 0; i < 13; i++)
        {
            var tile = right ? table.assets.GetSideRightCard(new CardInfo(i, 1, 1)) : table.assets.GetSideLeftCard(new CardInfo(i, 1, 1));
            tile.transform.SetParent(seat);
            var card = tile.GetComponent<ControlCard>()!;
            Action<int, int> place = (right, tablet) switch
            {
                (true, false) => card.placeRight13Cards,
                (true, true) => card.placeRight13CardsIpadMode,
                (false, false) => card.placeLeft13Cards,
                _ => card.placeLeft13CardsIpadMode,
            };
            place(13, i);
            tiles.Add(tile);
        }
        table.runner.Step();
        // Sorted from the lowest tile upwards, so the orders must fall along the list.
        var byHeight = tiles.OrderBy(t => t.transform.localPosition.Y).Select(t => Order(t, "Bcak")).ToList();
        Assert.Equal(byHeight.OrderDescending(), byHeight);
        // Equal orders would pass the check above; thirteen different values make the fall strict.
        Assert.Equal(13, byHeight.Distinct().Count());
    }

    [Fact]
    public void The_action_bar_and_the_interface_mask_lie_over_every_tile()
    {
        var table = new TableScene();
        var pool = Pool(table.scene.Find("MoveEffect")!.transform, new Vector2(1f, 0.2f));
        var kong = new GroupInfo { typ = GroupInfo.GANG, mingOrAnGang = GroupInfo.MINGGANG };
        for (var j = 0; j < 4; j++)
        {
            kong.cardInfoList.Add(new CardInfo(j, 1, 1));
        }
        var button = table.assets.GetGangBtnTemplate(kong);
        table.runner.Step();
        // One tile stands for the button: its back must lie above the pool tile's face, and the
        // mask above its own face.
        var buttonTile = button.transform.children.First(c => c.gameObject.GetComponent<ControlCard>() is not null).gameObject;
        Assert.True(Order(buttonTile, "Bcak") > Order(pool, "Content"));
        var mask = table.scene.Find("UIMask")!.GetComponent<SpriteRenderer>()!;
        Assert.True(mask.sortingOrder > Order(buttonTile, "Content"));
    }

    /// <summary>
    /// The parent is set before the position, because the place is meant relative to that parent.
    /// </summary>
    private static GameObject Pool(Transform parent, Vector2 at)
    {
        var tile = TableContext.Of(parent.gameObject.scene).assets.GetMidCard(new CardInfo(0, 1, 1));
        tile.transform.SetParent(parent);
        tile.transform.localPosition = new Vector3(at, 0f);
        return tile;
    }

    private static int Order(GameObject tile, string child) => tile.transform.Find(child)!.gameObject.GetComponent<SpriteRenderer>()!.sortingOrder;
}
