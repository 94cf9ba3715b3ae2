/*
 * Fills an already built scene with a fixed table, drawing the tiles on the felt from one shared
 * wall list that shrinks as they are taken. Lay first takes each seat's melds and standing tiles
 * by face, Pools then draws the discards at random from the rest, and ActionBar and TurnAndHeads
 * fill in the interface. That order matters: a random draw made earlier could remove a face a meld
 * still needs. Objects are looked up by name, so GameSceneFactory.Build must have run on the
 * scene. Positions come from ControlCard in a tablet and a phone variant, chosen by
 * parts.ipadMode.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Screens;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Scenes;

/// <summary>
/// The fullest table a hand can show, laid out without play, to look at the layout: four melds a
/// seat (the human's concealed kong among them) beside a standing tile, the human's drawn tile,
/// twenty discards in every pool (all the set leaves) with the pointer over the last, the action
/// bar of the human's turn (win, a kong and three ready options), the turn indicator and the head
/// bar with its marks. Each tile of the set is used at most once.
/// </summary>
public static class TableShowcase
{
    /// <summary>
    /// Four pools of this size must fit in what the seats leave: 136 less 15 for the human and 14,
    /// 13 and 13 for the others is 81, and the pools use 80. At 21 they would need 84, and indexing
    /// the emptied wall would throw.
    /// </summary>
    private const int Discards = 20;

    public static void Lay(GameSceneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var wall = Wall();
        var tablet = parts.ipadMode;
        var scene = parts.scene;
        var assets = parts.assets;
        // The seats are the empty children TableObjects.Build made; a name missing from the scene
        // fails here with a null reference.
        Transform Seat(string name) => scene.Find(name)!.transform;

        // The human: an exposed pung, a concealed kong and two chows, one standing tile and the drawn one.
        var human = Seat("MyPlayer");
        Meld(human, tablet, 0, Group(wall, GroupInfo.KE, null, (2, 5), (2, 5), (2, 5)), mine: true);
        Meld(human, tablet, 1, Group(wall, GroupInfo.GANG, GroupInfo.ANGANG, (4, 5), (4, 5), (4, 5), (4, 5)), mine: true);
        Meld(human, tablet, 2, Group(wall, GroupInfo.SHUN, null, (1, 2), (1, 3), (1, 4)), mine: true);
        Meld(human, tablet, 3, Group(wall, GroupInfo.SHUN, null, (3, 7), (3, 8), (3, 9)), mine: true);
        // Four melds count as three tiles each, so one standing tile completes a hand of 13. The
        // list is kept because ActionBar builds its options from hand[0].
        var hand = Take(wall, (2, 9));
        for (var i = 0; i < hand.Count; i++)
        {
            var card = Put(assets.GetMyCard1(hand[i]), human);
            if (tablet)
            {
                card.placeMyCardInDealIpadMode(hand.Count, i);
            }
            else
            {
                card.placeMyCardInDeal(hand.Count, i);
            }
        }
        // The human's fourteenth tile, a second copy of the standing face. It stays out of the
        // hand list, so the count given to the placing method above remains 1.
        var drawn = Put(assets.GetMyCard1(Take(wall, (2, 9))[0]), human);
        if (tablet)
        {
            drawn.placeMyCardInCatchIpadMode();
        }
        else
        {
            drawn.placeMyCardInCatch();
        }

        var right = Seat("RightPlayer");
        Meld(right, tablet, 0, Group(wall, GroupInfo.SHUN, null, (3, 3), (3, 4), (3, 5)));
        Meld(right, tablet, 1, Group(wall, GroupInfo.GANG, GroupInfo.MINGGANG, (4, 1), (4, 1), (4, 1), (4, 1)));
        Meld(right, tablet, 2, Group(wall, GroupInfo.SHUN, null, (2, 6), (2, 7), (2, 8)));
        Meld(right, tablet, 3, Group(wall, GroupInfo.KE, null, (1, 1), (1, 1), (1, 1)));
        // The lambda receives the card, the hand's size and the tile's index. Choose has to run
        // for each card, because the methods it picks from are bound to that card.
        Hand(Take(wall, (3, 4)), right, assets.GetSideRightCard,
            (c, n, i) => Choose(tablet, c.placeRight13CardsIpadMode, c.placeRight13Cards)(n, i));

        var up = Seat("UpPlayer");
        Meld(up, tablet, 0, Group(wall, GroupInfo.KE, null, (4, 4), (4, 4), (4, 4)));
        Meld(up, tablet, 1, Group(wall, GroupInfo.SHUN, null, (1, 6), (1, 7), (1, 8)));
        Meld(up, tablet, 2, Group(wall, GroupInfo.KE, null, (2, 3), (2, 3), (2, 3)));
        Meld(up, tablet, 3, Group(wall, GroupInfo.KE, null, (4, 6), (4, 6), (4, 6)));
        Hand(Take(wall, (3, 5)), up, assets.GetUpCard,
            (c, n, i) => Choose(tablet, c.placeUp13CardsIpadMode, c.placeUp13Cards)(n, i));

        var left = Seat("LeftPlayer");
        Meld(left, tablet, 0, Group(wall, GroupInfo.KE, null, (1, 9), (1, 9), (1, 9)));
        Meld(left, tablet, 1, Group(wall, GroupInfo.SHUN, null, (2, 1), (2, 2), (2, 3)));
        Meld(left, tablet, 2, Group(wall, GroupInfo.KE, null, (4, 2), (4, 2), (4, 2)));
        Meld(left, tablet, 3, Group(wall, GroupInfo.KE, null, (4, 7), (4, 7), (4, 7)));
        Hand(Take(wall, (1, 7)), left, assets.GetSideLeftCard,
            (c, n, i) => Choose(tablet, c.placeLeft13CardsIpadMode, c.placeLeft13Cards)(n, i));

        // Runs after every seat has taken its tiles by face, so the random draws cannot use up a
        // tile that a meld needs.
        Pools(parts, wall);
        ActionBar(parts, hand);
        // The count is read after the pools are filled, so the table shows 81 - 80 = 1 tile
        // remaining.
        TurnAndHeads(parts, wall.Count);
    }

    /// <summary>
    /// Returns one of two placing methods without calling it; the caller supplies the hand size and
    /// index.
    /// </summary>
    private static Action<int, int> Choose(bool tablet, Action<int, int> ipad, Action<int, int> phone) => tablet ? ipad : phone;

    /// <summary>Twenty discards a seat, taken round the table in turn order; the pointer over the last one.</summary>
    private static void Pools(GameSceneParts parts, List<CardInfo> wall)
    {
        var assets = parts.assets;
        var tablet = parts.ipadMode;
        var effects = parts.scene.Find("MoveEffect")!.transform;
        // Indexed by seat in the order of the inner loop: 0 the human, 1 right, 2 up, 3 left.
        Func<Scene, int, Vector2>[] places = tablet
            ?
            [
                ControlCard.GetMyCardInPoolPlaceIpadMode, ControlCard.GetRightCardInPoolPlaceIpadMode,
                ControlCard.GetUpCardInPoolPlaceIpadMode, ControlCard.GetLeftCardInPoolPlaceIpadMode,
            ]
            :
            [
                ControlCard.GetMyCardInPoolPlace, ControlCard.GetRightCardInPoolPlace,
                ControlCard.GetUpCardInPoolPlace, ControlCard.GetLeftCardInPoolPlace,
            ];
        var last = Vector2.Zero;
        // The fixed seed repeats the same sequence of draws, so the layout can be compared from
        // run to run.
        var random = new Random(8);
        for (var i = 0; i < Discards; i++)
        {
            for (var seat = 0; seat < 4; seat++)
            {
                var tile = wall[random.Next(wall.Count)];
                wall.Remove(tile);
                // Overwritten on each draw; after the loops it holds the place of seat 3's
                // twentieth discard, where the pointer goes.
                last = places[seat](parts.scene, i);
                var pool = assets.GetMidCard(tile);
                pool.transform.SetParent(effects);
                // Set after SetParent, so the place is measured from MoveEffect.
                pool.transform.localPosition = new Vector3(last, 0f);
                var scale = tablet ? ControlCard.TabletScale : 1f;
                pool.transform.localScale = new Vector3(scale, scale, 1f);
            }
        }
        var moveEffect = effects.gameObject.GetComponent<MoveEffect>()!;
        moveEffect.init();
        moveEffect.addCard(last.X, last.Y, 3);
    }

    /// <summary>The human's own turn: pass, win, the kong and the one ready button.</summary>
    private static void ActionBar(GameSceneParts parts, List<CardInfo> hand)
    {
        // The options only feed the bar and take nothing from the wall: the kong's four tiles are
        // copies of the one standing tile, so the remaining count is unaffected.
        var options = new List<GroupInfo>
        {
            new() { typ = GroupInfo.HU },
            new() { typ = GroupInfo.GANG, mingOrAnGang = GroupInfo.ANGANG, cardInfoList = [.. Copies(hand[0], 4)] },
        };
        // Three ready options naming the same tile, to show the bar with several of them at once.
        for (var i = 0; i < 3; i++)
        {
            options.Add(new GroupInfo { typ = GroupInfo.TING, cardInfoList = [hand[0]] });
        }
        parts.scene.Find("CardMask")!.GetComponent<CardMask>()!.showMask();
        parts.scene.Find("GameBar")!.GetComponent<GameBar>()!.showGameBar(options, false);
    }

    /// <summary>
    /// The 0 given to Dic goes with ShowTurn(0) in ShowcaseHeads; change both together, or the
    /// indicator and the head bar will disagree about the turn.
    /// </summary>
    private static void TurnAndHeads(GameSceneParts parts, int wallLeft)
    {
        var scene = parts.scene;
        var dic = scene.Find("Dic")!.GetComponent<Dic>()!;
        dic.play();
        dic.setId(0);
        scene.Find("WindCircleText")!.GetComponent<Text>()!.text = "东风东";
        scene.Find("RemainCardText")!.GetComponent<Text>()!.text = wallLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);

        scene.Find("Heads")!.AddComponent<ShowcaseHeads>();
    }

    /// <summary>
    /// The head bar as a hand shows it, written after the bar has set itself up (it places the
    /// heads and hides itself before the first frame): the showcase has no profile to read.
    /// </summary>
    internal sealed class ShowcaseHeads : Component
    {
        /// <summary>
        /// Indexed by seat. Entry 0 is not read, because Head0 is built with a plate and has no
        /// "photo" child.
        /// </summary>
        private static readonly string[] Names = ["", "云雀", "竹影", "青竹"];
        private static readonly string[] Lines = ["第3关  1200", "850", "1320", "-40"];

        protected override void Start()
        {
            // Comes before the marks and the opacity, since setting up the bar places the heads
            // and hides it again.
            GetComponent<HeadBar>()?.init();
            GetComponent<HeadBar>()?.SetTing(2);
            GetComponent<HeadBar>()?.SetTing(0);
            GetComponent<HeadBar>()?.ShowTurn(0);
            // Undoes the zero opacity the bar was built with; without this the heads stay
            // invisible.
            GetComponent<CanvasGroup>()!.alpha = 1f;
            for (var seat = 0; seat < 4; seat++)
            {
                var head = transform.Find("Head" + seat)!;
                head.Find("Text")!.gameObject.GetComponent<Text>()!.text = Lines[seat];
                head.Find("zhuang")!.gameObject.GetComponent<CanvasGroup>()!.alpha = seat == 0 ? 1f : 0f;
                // Holds for seats 1 to 3 only. The sprite is set before SetNativeSize, which takes
                // the size from it, and the scale then shrinks or enlarges the result to the bar's
                // picture scale.
                if (head.Find("photo") is { } photo)
                {
                    var image = photo.gameObject.GetComponent<Image>()!;
                    image.sprite = scene.resources.LoadSprite("head/" + Names[seat]);
                    image.SetNativeSize();
                    photo.localScale = new Vector3(HeadBar.PictureScale, HeadBar.PictureScale, 1f);
                }
            }
        }
    }

    /// <summary>
    /// Builds meld k (0 to 3) of a seat and puts it in its place. The caller must pass mine for the
    /// human's seat: it selects how the meld is built, while the place is selected separately by
    /// the seat's name.
    /// </summary>
    private static void Meld(Transform seat, bool tablet, int k, GroupInfo group, bool mine = false)
    {
        var scene = seat.gameObject.scene;
        var assets = TableContext.Of(scene).assets;
        var meld = (mine, tablet) switch
        {
            (true, false) => assets.GetChiGangKeForMyPlay(group),
            (true, true) => assets.GetChiGangKeForMyPlayIpadMode(group),
            (false, false) => assets.GetChiGangKeForAiPlay(group),
            _ => assets.GetChiGangKeForAiPlayIpadMode(group),
        };
        // The last two arms take any name not listed above, so a misspelt seat name would land in
        // the left player's places without an error.
        var place = (seat.name, tablet) switch
        {
            ("MyPlayer", false) => ControlCard.GetMyMeldPlace(scene, k),
            ("MyPlayer", true) => ControlCard.GetMyMeldPlaceIpadMode(scene, k),
            ("RightPlayer", false) => ControlCard.GetRightMeldPlace(scene, k),
            ("RightPlayer", true) => ControlCard.GetRightMeldPlaceIpadMode(scene, k),
            ("UpPlayer", false) => ControlCard.GetUpMeldPlace(scene, k),
            ("UpPlayer", true) => ControlCard.GetUpMeldPlaceIpadMode(scene, k),
            (_, false) => ControlCard.GetLeftMeldPlace(scene, k),
            _ => ControlCard.GetLeftMeldPlaceIpadMode(scene, k),
        };
        meld.transform.SetParent(seat);
        meld.transform.localPosition = new Vector3(place, 0f);
    }

    /// <summary>
    /// Makes, parents and places each tile in turn; the placing method gets the full count along
    /// with the index, and an empty list places nothing.
    /// </summary>
    private static void Hand(List<CardInfo> tiles, Transform seat, Func<CardInfo, GameObject> make, Action<ControlCard, int, int> place)
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            place(Put(make(tiles[i]), seat), tiles.Count, i);
        }
    }

    /// <summary>
    /// Parents the tile before handing back its ControlCard, so the placing methods called on the
    /// result work with the tile already under its seat.
    /// </summary>
    private static ControlCard Put(GameObject tile, Transform seat)
    {
        tile.transform.SetParent(seat);
        return tile.GetComponent<ControlCard>()!;
    }

    /// <summary>The 136 tiles in id order: id 4 × kind + copy.</summary>
    private static List<CardInfo> Wall()
    {
        var wall = new List<CardInfo>(136);
        for (var id = 0; id < 136; id++)
        {
            // Four successive ids share a kind, and nine kinds make a typ: id 68 is kind 17, so
            // typ 2, num 9. The last id, 135, is kind 33, so typ 4, num 7, which means typ 4 has
            // only nums 1 to 7.
            var kind = id / 4;
            wall.Add(new CardInfo(id, kind / 9 + 1, kind % 9 + 1));
        }
        return wall;
    }

    /// <summary>Takes tiles of these faces out of the wall, sorted by id as a hand is.</summary>
    private static List<CardInfo> Take(List<CardInfo> wall, params (int typ, int num)[] faces)
    {
        var taken = new List<CardInfo>();
        foreach (var (typ, num) in faces)
        {
            // Picks the lowest id left of that face, as removals keep the wall in id order. First
            // throws when no copy is left, so asking for a fifth tile of a face fails at once.
            var tile = wall.First(t => t.typ == typ && t.num == num);
            wall.Remove(tile);
            taken.Add(tile);
        }
        taken.Sort((a, b) => a.id.CompareTo(b.id));
        return taken;
    }

    /// <summary>
    /// The faces may be given in any order because Take sorts them; kind is null for chows and
    /// pungs and tells the two sorts of kong apart.
    /// </summary>
    private static GroupInfo Group(List<CardInfo> wall, string typ, string? kind, params (int typ, int num)[] faces) =>
        new() { typ = typ, mingOrAnGang = kind, cardInfoList = Take(wall, faces) };

    /// <summary>
    /// Each copy is a new object but repeats the same id, so these tiles suit a list of options and
    /// must not be mixed into the wall, where ids are unique.
    /// </summary>
    private static IEnumerable<CardInfo> Copies(CardInfo tile, int count) =>
        Enumerable.Range(0, count).Select(_ => new CardInfo(tile.id, tile.typ, tile.num));
}
