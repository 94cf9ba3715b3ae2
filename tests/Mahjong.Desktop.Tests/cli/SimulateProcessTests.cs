/*
 * Runs whole simulated hands in processes and checks the reports for sums that must agree and for
 * repeatable play. Most tests go through RunJson, and Played drops the measured speed so that two
 * runs can be compared as strings. Two tests start the program themselves because they need it
 * while it is alive: one kills a run and follows its child processes, the other talks to a single
 * worker over its input. The search for children reads /proc and therefore needs Linux.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Mahjong.Desktop.Tests.Cli;

/// <summary><c>mahjong simulate</c> as a process: whole hands without a window, the same seed the same run.</summary>
public class SimulateProcessTests
{
    private static JsonElement RunJson(params string[] args)
    {
        var result = MahjongProcess.Run(["simulate", .. args, "--json"]);
        Assert.True(result.ExitCode == 0, result.Stderr);
        // The clone does not depend on its JsonDocument, so callers can keep the element without
        // holding on to the document.
        return JsonDocument.Parse(result.Stdout).RootElement.Clone();
    }

    /// <summary>The run without its speed, which the clock decides.</summary>
    private static string Played(JsonElement answer) =>
        string.Join('|', answer.EnumerateObject().Where(p => p.Name != "handsPerSecond").Select(p => p.Name + "=" + p.Value.GetRawText()));

    [Fact]
    public void The_json_answer_counts_every_hand_and_a_seed_replays_it()
    {
        // One job keeps this to a single game, whose seed alone must decide the play; only the
        // speed may differ between the two runs.
        var first = RunJson("--hands", "4", "--seed", "5", "--jobs", "1");
        var again = RunJson("--hands", "4", "--seed", "5", "--jobs", "1");

        Assert.Equal(Played(first), Played(again));
        Assert.Equal((5, 4), (first.GetProperty("seed").GetInt32(), first.GetProperty("hands").GetInt32()));
        var seats = first.GetProperty("seats").EnumerateArray().ToList();
        Assert.Equal(["本家", "下家", "对家", "上家"], seats.Select(s => s.GetProperty("seat").GetString()));
        // A hand is either won by one seat or drawn, so the wins of the four seats and the drawn
        // hands add up to the 4 hands asked for.
        Assert.Equal(4, seats.Sum(s => s.GetProperty("wins").GetInt32()) + first.GetProperty("drawn").GetInt32());
        Assert.All(seats, s => Assert.Equal(
            s.GetProperty("wins").GetInt32(),
            s.GetProperty("selfDrawn").GetInt32() + s.GetProperty("onDiscard").GetInt32()));
        // Every win on a discard has one seat that dealt it. The two counts agree over the whole
        // table but not seat by seat, since winner and dealer are different seats.
        Assert.Equal(
            seats.Sum(s => s.GetProperty("onDiscard").GetInt32()),
            seats.Sum(s => s.GetProperty("dealIns").GetInt32()));
        // The speed depends on the machine, so only its sign can be checked.
        Assert.True(first.GetProperty("handsPerSecond").GetDouble() > 0);
    }

    [Fact]
    public void A_run_by_the_competition_rules_says_so_and_wins_with_8_fans_at_least_while_the_house_run_names_no_rules()
    {
        var official = RunJson("--hands", "12", "--seed", "3", "--rules", "official");
        var house = RunJson("--hands", "12", "--seed", "3");

        Assert.Equal("official", official.GetProperty("rules").GetString());
        Assert.False(house.TryGetProperty("rules", out _));
        // Seats without a win are left out, as they have no winning hand to average. For the
        // others, an average below 8 would prove that at least one win was too small.
        var seats = official.GetProperty("seats").EnumerateArray().Where(s => s.GetProperty("wins").GetInt32() > 0).ToList();
        Assert.NotEmpty(seats);
        Assert.All(seats, s => Assert.True(s.GetProperty("averageFan").GetDouble() >= 8, s.GetRawText()));
        // The rules property is cut out of the official run first; otherwise it alone would make
        // the two strings differ, and the check would say nothing about the play.
        Assert.NotEqual(Played(house), Played(official).Replace("rules=\"official\"|", "", StringComparison.Ordinal));
        // Each game of a run plays by the run's rules.
        var games = RunJson("--hands", "2", "--seed", "3", "--rules", "official", "--jobs", "2").GetProperty("games").EnumerateArray();
        Assert.All(games, game => Assert.Equal("official", game.GetProperty("rules").GetString()));
        var text = MahjongProcess.Run("simulate", "--hands", "1", "--jobs", "1", "--rules", "official");
        // Neither a seed nor more than one job is given, so the heading names the default seed 1
        // and no number of games.
        Assert.StartsWith("1 hands, seed 1, competition rules (国标竞赛规则)\n", text.Stdout, StringComparison.Ordinal);
    }

    [Fact]
    public void A_simulation_stopped_by_a_signal_leaves_nothing_behind_neither_a_file_nor_a_game_still_playing()
    {
        var folder = Directory.CreateTempSubdirectory("mahjong-simulate-test-");
        try
        {
            // So many hands keep the run busy well past the pause below, and three jobs mean three
            // child processes to find.
            var (file, args) = GameProgram.Command(GameProgram.Folder, ["simulate", "--hands", "100000", "--jobs", "3"]);
            var start = new ProcessStartInfo(file, args) { RedirectStandardOutput = true, UseShellExecute = false };
            // Every folder a profile could go to is this one; the runtime's own diagnostics socket is off.
            foreach (var name in new[] { "TMPDIR", "HOME", "XDG_CONFIG_HOME" })
            {
                // With all three variables pointing here, a profile left behind by the run or its
                // games would show up in this folder.
                start.Environment[name] = folder.FullName;
            }
            start.Environment["DOTNET_EnableDiagnostics"] = "0";
            using var process = Process.Start(start)!;
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Assert.False(process.HasExited, "the simulation ended before it was stopped");
            // The children are collected before the kill, because orphaned processes are given a
            // new parent and could not be found by this id afterwards.
            var games = ChildrenOf(process.Id);
            Assert.Equal(3, games.Count);
            // Kill ends the parent alone and gives it no chance to clean up, so the games have to
            // notice by themselves that their run is gone.
            process.Kill();
            process.WaitForExit();

            // The games hear their run end on their input and stop at once.
            var playing = games.Where(game => !game.WaitForExit(TimeSpan.FromSeconds(10))).ToList();
            // Survivors are killed before the assertion, so that a failing test does not leave
            // games running on the machine.
            playing.ForEach(game => game.Kill());
            Assert.Empty(playing);
            Assert.Empty(folder.EnumerateFileSystemInfos());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The processes whose parent is <paramref name="parent"/>, from the system's process table.</summary>
    private static List<Process> ChildrenOf(int parent) =>
        [.. Directory.GetDirectories("/proc")
            .Select(Path.GetFileName)
            .Where(name => name!.All(char.IsAsciiDigit))
            .Where(pid => ParentOf(pid!) == parent)
            .Select(pid => Process.GetProcessById(int.Parse(pid!, CultureInfo.InvariantCulture)))];

    /// <summary>
    /// Gives null for a process that ended between the listing and the read; null equals no parent
    /// id, so such an entry drops out.
    /// </summary>
    private static int? ParentOf(string pid)
    {
        try
        {
            // "pid (name) state ppid …": the name may hold spaces, so count from its closing bracket.
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            // With "12 (my app) S 7 …" the text after the bracket and its space is "S 7 …", whose
            // second word, 7, is the parent.
            return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return null;
        }
    }

    [Fact]
    public void A_game_of_a_run_plays_no_hand_after_one_the_run_says_was_broken()
    {
        var (file, args) = GameProgram.Command(GameProgram.Folder, ["simulate", "--hands", "2000", "--seed", "4", "--worker"]);
        var start = new ProcessStartInfo(file, args) { RedirectStandardInput = true, RedirectStandardOutput = true, UseShellExecute = false };
        using var game = Process.Start(start)!;
        // The input names 5, then something that is no number, then 2 and 9, and the report counts
        // 2 hands. The smallest number holds: a later, larger one does not lift it, and the
        // unreadable line does not end the game.
        game.StandardInput.WriteLine("5");
        game.StandardInput.WriteLine("not a hand");
        game.StandardInput.WriteLine("2");
        game.StandardInput.WriteLine("9");
        game.StandardInput.Flush();
        // The report is read while the input is still open, since a closed input tells a game that
        // its run is over and it should stop.
        var report = game.StandardOutput.ReadLine();
        game.StandardInput.Close();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));

        var played = JsonDocument.Parse(report!).RootElement;
        Assert.Equal((4, 2), (played.GetProperty("seed").GetInt32(), played.GetProperty("hands").GetInt32()));
    }

    [Fact]
    public void The_text_answer_has_a_line_per_seat_the_drawn_hands_the_fans_and_the_speed()
    {
        var result = MahjongProcess.Run("simulate", "--hands", "2", "--jobs", "1");

        Assert.True(result.ExitCode == 0, result.Stderr);
        var lines = result.Stdout.TrimEnd('\n').Split('\n');
        Assert.Equal("2 hands, seed 1", lines[0]);
        Assert.Equal(["本家", "下家", "对家", "上家"], lines[2..6].Select(l => l[..2]));
        Assert.Contains(lines, l => l.StartsWith("drawn hands: ", StringComparison.Ordinal));
        Assert.Contains("fans:", lines);
        Assert.StartsWith("hands per second: ", lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void Jobs_play_a_game_per_seed_side_by_side_each_as_it_plays_alone_and_add_them_up()
    {
        // Two jobs from seed 8 play the seeds 8 and 9, with 3 hands each, so the totals cover 6
        // hands.
        var together = RunJson("--hands", "3", "--seed", "8", "--jobs", "2");
        var alone = new[] { RunJson("--hands", "3", "--seed", "8", "--jobs", "1"), RunJson("--hands", "3", "--seed", "9", "--jobs", "1") };

        var games = together.GetProperty("games").EnumerateArray().ToList();
        // Compared as whole strings, so a game inside a joint run must have the same properties in
        // the same order as a run of its own.
        Assert.Equal(alone.Select(Played), games.Select(Played));
        Assert.Equal((8, 2, 6), (together.GetProperty("seed").GetInt32(), together.GetProperty("jobs").GetInt32(), together.GetProperty("hands").GetInt32()));
        Assert.Equal(alone.Sum(a => a.GetProperty("drawn").GetInt32()), together.GetProperty("drawn").GetInt32());
        var wins = together.GetProperty("seats").EnumerateArray().Select(s => s.GetProperty("wins").GetInt32());
        // Adds the wins seat by seat: 1, 0, 1, 1 and 0, 2, 0, 1 would give 1, 2, 1, 2.
        Assert.Equal(alone.Select(a => a.GetProperty("seats").EnumerateArray().Select(s => s.GetProperty("wins").GetInt32()).ToList()).Aggregate((x, y) => [.. x.Zip(y, (p, q) => p + q)]), wins);
        Assert.Equal("6 hands, 2 games, seeds 8…9", MahjongProcess.Run("simulate", "--hands", "3", "--seed", "8", "--jobs", "2").Stdout.Split('\n')[0]);
    }

    /// <summary>
    /// The number of hands has no default and must be given; zero is refused for hands and jobs
    /// alike, as is text in place of a number.
    /// </summary>
    [Theory]
    [InlineData("simulate", "--hands", "3", "--jobs", "0")]
    [InlineData("simulate")]
    [InlineData("simulate", "--hands", "0")]
    [InlineData("simulate", "--hands", "many")]
    [InlineData("simulate", "--hands", "3", "--seed", "x")]
    public void Bad_options_are_a_message_and_exit_code_2(params string[] args)
    {
        var result = MahjongProcess.Run(args);

        Assert.True(result.ExitCode == 2, result.Stdout + "|" + result.Stderr);
        Assert.StartsWith("mahjong", result.Stderr, StringComparison.Ordinal);
    }
}
