using Mahjong.Tiles;

namespace Mahjong.Rules;

/// <summary>
/// The standard win search: sets (four equal tiles, pungs, chows) and exactly one pair, found by
/// always explaining the lowest tile left. At that tile the choices are tried as four equal tiles,
/// pung, pair, chow, so the split returned is the first one reached in that order.
/// </summary>
/// <remarks>
/// The search takes tiles out of the count array and puts every one of them back before it
/// returns, whatever the answer, so a caller can go on with the same array. A group is recorded
/// only on the way back from a success, as a slot and a kind in one byte, turned into
/// <see cref="GroupInfo"/>s only when the caller wants the split. The win test and the fan
/// evaluation both split by this search.
/// </remarks>
internal ref struct HuSearch
{
    public const int Gang = 0;
    public const int Ke = 1;
    public const int Jiang = 2;
    public const int Shun = 3;

    /// <summary>Hands up to this size record their split in <see cref="StackDepth"/> bytes on the stack.</summary>
    public const int StackTiles = 140;

    /// <summary>Every group but the one pair holds three tiles or more.</summary>
    public const int StackDepth = StackTiles / 3 + 2;

    private readonly Span<int> c;
    private readonly Span<byte> split;
    private int left;

    /// <summary>The pair flag: 1 once the pair is taken, 0 again before every return.</summary>
    private int JIANG;

    /// <param name="counts">The tile-count array of the hand.</param>
    /// <param name="tiles">The sum of all slots.</param>
    /// <param name="record">Where the groups of a success go, one byte each; empty when only the answer counts.</param>
    public HuSearch(Span<int> counts, int tiles, Span<byte> record)
    {
        c = counts;
        left = tiles;
        split = record;
        JIANG = 0;
        Groups = 0;
    }

    /// <summary>How many groups the last successful search recorded.</summary>
    public int Groups { get; private set; }

    public static int DepthFor(int tiles) => tiles / 3 + 2;

    /// <summary>Answers whether the tiles split; the count array is as it was afterwards.</summary>
    public bool commonHuBoolean1() => Step(0, 0);

    public readonly int SlotOf(int group) => split[group] >> 2;

    public readonly int KindOf(int group) => split[group] & 3;

    /// <summary>
    /// Searches the tiles of <paramref name="counts"/> and, when they split, appends the groups in
    /// the order the search took them, each of new tiles with id 0, to <paramref name="groups"/> (a
    /// new list when null) and returns that list; null when they do not split. The counts are as
    /// they were afterwards.
    /// </summary>
    public static List<GroupInfo>? Split(Span<int> counts, int tiles, List<GroupInfo>? groups)
    {
        var fresh = default(NewTiles);
        return Split(counts, tiles, groups, ref fresh);
    }

    /// <summary>As <see cref="Split(Span{int}, int, List{GroupInfo}?)"/>, with the groups' tiles taken from <paramref name="source"/>.</summary>
    public static List<GroupInfo>? Split<T>(Span<int> counts, int tiles, List<GroupInfo>? groups, ref T source)
        where T : ITileSource, allows ref struct
    {
        var record = tiles <= StackTiles ? stackalloc byte[StackDepth] : new byte[DepthFor(tiles)];
        var search = new HuSearch(counts, tiles, record);
        if (!search.commonHuBoolean1())
        {
            return null;
        }
        groups ??= new List<GroupInfo>(search.Groups);
        for (var g = 0; g < search.Groups; g++)
        {
            groups.Add(Group(search.SlotOf(g), search.KindOf(g), ref source));
        }
        return groups;
    }

    /// <summary>Where the tiles of a split's groups come from, one slot at a time in group order.</summary>
    public interface ITileSource
    {
        CardInfo Tile(int slot);
    }

    private readonly struct NewTiles : ITileSource
    {
        public CardInfo Tile(int slot) => HuHandle.transitionInfo(slot);
    }

    private static GroupInfo Group<T>(int slot, int kind, ref T source)
        where T : ITileSource, allows ref struct
    {
        var group = new GroupInfo();
        var tiles = group.cardInfoList;
        switch (kind)
        {
            case Gang:
                group.typ = GroupInfo.GANG;
                Repeat(tiles, slot, 4, ref source);
                break;
            case Ke:
                group.typ = GroupInfo.KE;
                Repeat(tiles, slot, 3, ref source);
                break;
            case Jiang:
                group.typ = GroupInfo.JIANG;
                Repeat(tiles, slot, 2, ref source);
                break;
            default:
                group.typ = GroupInfo.SHUN;
                tiles.Add(source.Tile(slot));
                tiles.Add(source.Tile(slot + 1));
                tiles.Add(source.Tile(slot + 2));
                break;
        }
        return group;
    }

    private static void Repeat<T>(List<CardInfo> tiles, int slot, int n, ref T source)
        where T : ITileSource, allows ref struct
    {
        for (var k = 0; k < n; k++)
        {
            tiles.Add(source.Tile(slot));
        }
    }

    private bool Step(int from, int depth)
    {
        if (left == 0 && JIANG == 1)
        {
            JIANG = 0;
            Groups = depth;
            return true;
        }
        var i = from;
        while (i < TileSlots.Count && c[i] == 0)
        {
            i++;
        }
        if (i == TileSlots.Count)
        {
            return false;
        }
        if (c[i] == 4 && Try(i, Gang, depth))
        {
            return true;
        }
        if (c[i] >= 3 && Try(i, Ke, depth))
        {
            return true;
        }
        if (JIANG == 0 && c[i] >= 2 && Try(i, Jiang, depth))
        {
            return true;
        }
        return i <= TileSlots.LastSuited && i % 9 <= 6 && c[i + 1] >= 1 && c[i + 2] >= 1 && Try(i, Shun, depth);
    }

    /// <summary>Takes one group at slot i, searches on, and puts the group back.</summary>
    private bool Try(int i, int kind, int depth)
    {
        Move(i, kind, -1);
        var found = Step(i, depth + 1);
        Move(i, kind, 1);
        if (found && depth < split.Length)
        {
            split[depth] = (byte)(i << 2 | kind);
        }
        return found;
    }

    private void Move(int i, int kind, int sign)
    {
        switch (kind)
        {
            case Gang:
                c[i] += 4 * sign;
                left += 4 * sign;
                break;
            case Ke:
                c[i] += 3 * sign;
                left += 3 * sign;
                break;
            case Jiang:
                c[i] += 2 * sign;
                left += 2 * sign;
                JIANG = sign < 0 ? 1 : 0;
                break;
            default:
                c[i] += sign;
                c[i + 1] += sign;
                c[i + 2] += sign;
                left += 3 * sign;
                break;
        }
    }
}
