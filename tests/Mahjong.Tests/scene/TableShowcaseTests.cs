/*
 * Lays out the showcase table at two screen sizes and checks that no tile appears twice, that the
 * expected numbers of tiles and melds are there, and that tiles stay on screen. TableShowcase.Lay
 * fills the table, and the runner then advances half a second before anything is counted. AllCards
 * gathers the tiles from the whole object tree.
 */
using Mahjong.Engine;
using Mahjong.Scenes;
using Mahjong.Table;
using Mahjong.Tests.Table;

namespace Mahjong.Tests.Scenes;

public sealed class TableShowcaseTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_showcase_lays_every_seat_out_with_each_tile_once(int width, int height)
    {
        var table = new TableScene(width, height);
        TableShowcase.Lay(table.parts);
        table.runner.RunFor(0.5);
        var cards = AllCards(table.scene).Where(c => c.cardInfo is not null && c.transform.parent?.name != "Templates").ToList();
        // The action bar's tiles are copies of the human's tiles; the table's own are each one tile.
        var onTable = cards.Where(c => !c.transform.IsChildOf(table.scene.Find("GameBar")!.transform)).ToList();
        Assert.Equal(onTable.Count, onTable.Select(c => c.cardInfo!.id).Distinct().Count());
        Assert.Equal(80, table.scene.Find("MoveEffect")!.transform.children.Count(t => t.gameObject.GetComponent<ControlCard>() is not null));
        Assert.Equal(2, table.scene.Find("MyPlayer")!.transform.children.Count(t => t.gameObject.GetComponent<ControlCard>() is not null));
        // Four melds a seat beside one standing tile.
        foreach (var seat in new[] { "MyPlayer", "RightPlayer", "UpPlayer", "LeftPlayer" })
        {
            // A direct child without a ControlCard counts as a meld, so any other helper object
            // placed under a seat would break this count.
            Assert.Equal(4, table.scene.Find(seat)!.transform.children.Count(t => t.gameObject.GetComponent<ControlCard>() is null));
        }
        foreach (var card in onTable)
        {
            var p = card.transform.position;
            // The world origin is the screen centre, so the limit is half the world width: about
            // 5.69 at 1280 by 720. Only a tile's position is tested, not its edges.
            Assert.InRange(p.X, -ObjUtils.getWorldwScreenWidth(table.scene) / 2f, ObjUtils.getWorldwScreenWidth(table.scene) / 2f);
            Assert.InRange(p.Y, -3.2f, 3.2f);
        }
    }

    private static IEnumerable<ControlCard> AllCards(Scene scene)
    {
        var stack = new Stack<Transform>(scene.rootObjects);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            if (t.gameObject.GetComponent<ControlCard>() is { } card)
            {
                yield return card;
            }
            foreach (var child in t.children)
            {
                // Children are pushed even below a card, so nested cards are found too.
                stack.Push(child);
            }
        }
    }
}
