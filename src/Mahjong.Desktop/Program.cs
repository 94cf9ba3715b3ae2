/*
 * Passes the arguments to MahjongCommand and returns its result as exit code.
 */
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop;

public static class Program
{
    public static int Main(string[] args) => MahjongCommand.Run(args);
}
