/*
 * Checks which presses reach a tile on the table and which are stopped by something over it.
 * HandTile puts one tile in the human hand with a TapProbe on it, and the probe counts the frames
 * in which ObjUtils.mouseDown reports that tile as hit. The tests then press on it, beside it or
 * through a cover and read the count. The two covering tests also remove the cover and click
 * again, to show that nothing else was stopping the press.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Tests.Table;

public sealed class HitTestTests
{
    /// <summary>Counts the frames in which its object was tapped.</summary>
    internal sealed class TapProbe : Component
    {
        public int taps;

        protected internal override void Update()
        {
            if (ObjUtils.mouseDown(gameObject))
            {
                taps++;
            }
        }
    }

    /// <summary>
    /// The tile goes to slot 6 of a full hand of 13, and one frame is run before it is handed out
    /// for pressing.
    /// </summary>
    private static (TableScene table, GameObject tile, TapProbe probe) HandTile()
    {
        var table = new TableScene();
        var tile = table.assets.GetMyCard1(new CardInfo(20, 2, 6));
        tile.transform.SetParent(table.scene.Find("MyPlayer")!.transform);
        tile.GetComponent<ControlCard>()!.placeMyCardInDeal(13, 6);
        // The tile's own touch would put the tile mask over it at the first hit.
        tile.GetComponent<MyCardTouchControl>()!.enabled = false;
        var probe = tile.AddComponent<TapProbe>();
        table.runner.Step();
        return (table, tile, probe);
    }

    /// <summary>
    /// Five frames follow a single press and the count must still be 1, so mouseDown answers true
    /// in one frame and not in each of them. The backend takes screen points, hence the conversion
    /// from the world position.
    /// </summary>
    [Fact]
    public void A_press_on_an_uncovered_tile_hits_it_in_that_frame_only()
    {
        var (table, tile, probe) = HandTile();
        var at = tile.transform.position;
        table.runner.backend.Press(table.scene.worldCamera.WorldToScreenPoint(new Vector2(at.X, at.Y)));
        table.runner.Step(5);
        Assert.Equal(1, probe.taps);
    }

    [Fact]
    public void A_press_beside_the_tile_misses_it()
    {
        var (table, tile, probe) = HandTile();
        var at = tile.transform.position;
        // Hand slots are 0.69 apart, so 0.4 to the right lies just past the half-slot distance of
        // 0.345.
        table.runner.ClickWorld(new Vector2(at.X + 0.4f, at.Y));
        Assert.Equal(0, probe.taps);
    }

    [Fact]
    public void The_tile_mask_over_the_hand_blocks_every_tile()
    {
        var (table, tile, probe) = HandTile();
        var mask = table.scene.Find("CardMask")!;
        // Centres the mask on the screen: half the world width across, and 3.2 of the 6.4 units of
        // height. Moving it to x = -18 later puts it off to the left.
        mask.transform.localPosition = new Vector3(ObjUtils.getWorldwScreenWidth(table.scene) / 2f, 3.2f, 0f);
        table.runner.Click(tile);
        Assert.Equal(0, probe.taps);
        mask.transform.localPosition = new Vector3(-18f, 3.2f, 0f);
        table.runner.Click(tile);
        Assert.Equal(1, probe.taps);
    }

    [Fact]
    public void An_interface_element_under_the_pointer_blocks_the_tile()
    {
        var (table, tile, probe) = HandTile();
        var cover = new GameObject("cover", table.scene.Find("Heads")!.transform.parent!);
        // The cover hangs under the parent of Heads, where one world unit is 100 canvas units. Its
        // 40 by 40 picture therefore hides 0.4 by 0.4 world units around the tile's centre.
        var canvasPoint = tile.transform.position * 100f;
        cover.transform.position = new Vector3(canvasPoint.X, canvasPoint.Y, 0f);
        cover.AddComponent<Image>().size = new Vector2(40f, 40f);
        table.runner.Click(tile);
        Assert.Equal(0, probe.taps);
        Assert.True(ObjUtils.IsPointerOverPiece(table.scene));
        // The picture stays in place and only stops taking the pointer, so it is raycastTarget
        // that decides whether the tile is blocked.
        cover.GetComponent<Image>()!.raycastTarget = false;
        table.runner.Click(tile);
        Assert.Equal(1, probe.taps);
    }

    [Fact]
    public void An_object_without_a_collider_is_never_hit()
    {
        var table = new TableScene();
        var pool = table.assets.GetMidCard(new CardInfo(0, 1, 1));
        var probe = pool.AddComponent<TapProbe>();
        table.runner.Step();
        table.runner.Click(pool);
        Assert.Equal(0, probe.taps);
    }
}
