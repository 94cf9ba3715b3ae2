using System.CommandLine;
using System.CommandLine.Parsing;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// The melds of a hand on the command line, each option repeatable: <c>--chi T</c> (a chow by its
/// lowest tile), <c>--peng T</c>, <c>--minggang T</c>, <c>--angang T</c>. They take their tiles
/// from the pool in the order they were written, whatever their kinds, before the standing tiles.
/// </summary>
internal sealed class MeldOptions
{
    private readonly Option<string[]> chi = MeldOption("--chi", "an exposed chow, by its lowest tile");
    private readonly Option<string[]> peng = MeldOption("--peng", "an exposed pung");
    private readonly Option<string[]> minggang = MeldOption("--minggang", "an exposed kong");
    private readonly Option<string[]> angang = MeldOption("--angang", "a concealed kong");

    public void AddTo(Command command)
    {
        foreach (var option in new[] { chi, peng, minggang, angang })
        {
            command.Options.Add(option);
        }
    }

    /// <summary>The melds as written, their tiles taken from <paramref name="pool"/>.</summary>
    public List<GroupInfo> Take(ParseResult parse, TilePool pool) =>
        [.. MeldsInOrder(parse).Select(meld => Meld(pool, meld.option, meld.tile))];

    private static Option<string[]> MeldOption(string name, string description) =>
        new(name) { Description = description + " (repeatable)", HelpName = "T", AllowMultipleArgumentsPerToken = false };

    private IEnumerable<(Option<string[]> option, string tile)> MeldsInOrder(ParseResult parse)
    {
        Option<string[]>[] meldOptions = [chi, peng, minggang, angang];
        var tokens = parse.Tokens;
        for (var i = 0; i + 1 < tokens.Count; i++)
        {
            if (tokens[i].Type == TokenType.Option && Array.Find(meldOptions, o => o.Name == tokens[i].Value) is { } option)
            {
                yield return (option, tokens[i + 1].Value);
            }
        }
    }

    private GroupInfo Meld(TilePool pool, Option<string[]> option, string tile)
    {
        var kind = HandReader.ReadTile(tile);
        if (option == chi)
        {
            if (kind >= 27 || kind % 9 > 6)
            {
                throw new BadInputException($"--chi {Echo.Cut(tile)}: a chow is named by its lowest tile, a suited 1 to 7");
            }
            return Group(GroupInfo.SHUN, null, pool.Take(kind), pool.Take(kind + 1), pool.Take(kind + 2));
        }
        if (option == peng)
        {
            return Group(GroupInfo.KE, null, pool.Take(kind), pool.Take(kind), pool.Take(kind));
        }
        var kong = option == minggang ? GroupInfo.MINGGANG : GroupInfo.ANGANG;
        return Group(GroupInfo.GANG, kong, pool.Take(kind), pool.Take(kind), pool.Take(kind), pool.Take(kind));
    }

    private static GroupInfo Group(string typ, string? kong, params CardInfo[] tiles) =>
        new() { typ = typ, mingOrAnGang = kong, cardInfoList = [.. tiles] };
}
