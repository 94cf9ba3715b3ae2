/*
 * Adds the two wind options to a command and reads them back, checking the range only when a value
 * is asked for.
 */
using System.CommandLine;

namespace Mahjong.Desktop.Cli;

/// <summary>The prevailing wind <c>--quan N</c> and the seat wind <c>--men N</c>, 0 East … 3 North, default 0.</summary>
internal sealed class WindOptions
{
    private readonly Option<int> quan = WindOption("--quan", "the prevailing wind");
    private readonly Option<int> men;

    /// <summary>
    /// The caller words whose seat is meant, such as the winner's in ScoreCommand.
    /// </summary>
    public WindOptions(string seat) => men = WindOption("--men", seat);

    public void AddTo(Command command)
    {
        command.Options.Add(quan);
        command.Options.Add(men);
    }

    public int Quan(ParseResult parse) => Wind(parse, quan);

    public int Men(ParseResult parse) => Wind(parse, men);

    private static Option<int> WindOption(string name, string description) =>
        new(name) { Description = description + ": 0 East, 1 South, 2 West, 3 North (default 0)", HelpName = "N" };

    /// <summary>
    /// An option left out has no default factory and reads as int's 0, East. 3 passes; 4 or -1
    /// throws, with the option named in the message.
    /// </summary>
    private static int Wind(ParseResult parse, Option<int> option)
    {
        var wind = parse.GetValue(option);
        if (wind is < 0 or > 3)
        {
            throw new BadInputException($"{option.Name} {wind}: a wind is 0 (East), 1 (South), 2 (West) or 3 (North)");
        }
        return wind;
    }
}
