/*
 * Runs score and calc as processes and compares whole answers, as JSON and as text, so a change in
 * a fan's name, value or order shows up. Score takes a written hand with its melds and winds, and
 * calc takes the name of a test-hand button. Further tests cover refused input, and the same
 * commands sent through a batch, where a refused line becomes an error object and the others are
 * still answered.
 */
namespace Mahjong.Desktop.Tests.Cli;

/// <summary>The score and calc commands run as a player runs them; the fan lines are read off the rules.</summary>
public class ScoreAndCalcProcessTests
{
    /// <summary>
    /// Score with three exposed pungs and a self-drawn win; the calculator's seven shifted pairs,
    /// its four kongs beside a pair, and a calculator with no standing tile, which evaluates nothing.
    /// </summary>
    [Theory]
    [InlineData("score w7/w7/w7/b8/b8 --peng w2 --peng b3 --peng t5 --zimo", """{"wins": true, "fans": [{"name": "碰碰和", "value": 6}, {"name": "断幺", "value": 2}, {"name": "无字", "value": 1}, {"name": "单调将", "value": 1}, {"name": "自摸", "value": 1}], "total": 11, "text": "碰碰和 6   断幺 2   无字 1   单调将 1   自摸 1   "}""")]
    [InlineData("calc fxBtn6", """{"standing": ["t1","t1","t2","t2","t3","t3","t4","t4","t5","t5","t6","t6","t7","t7"], "melds": [], "fans": [{"name": "连七对", "value": 88}, {"name": "平和", "value": 2}, {"name": "连六", "value": 4}], "total": 94, "text": "连七对 88   平和 2   连六 4   "}""")]
    [InlineData("calc fxBtn5", """{"standing": ["t1","t1"], "melds": [{"typ": "GANG", "kong": "MINGGANG", "tiles": ["t2","t2","t2","t2"]}, {"typ": "GANG", "kong": "MINGGANG", "tiles": ["t4","t4","t4","t4"]}, {"typ": "GANG", "kong": "ANGANG", "tiles": ["w2","w2","w2","w2"]}, {"typ": "GANG", "kong": "ANGANG", "tiles": ["w4","w4","w4","w4"]}], "fans": [{"name": "四杠", "value": 88}, {"name": "小于五", "value": 12}, {"name": "双同刻", "value": 4}, {"name": "双暗刻", "value": 2}, {"name": "缺一门", "value": 1}], "total": 107, "text": "四杠 88   小于五 12   双同刻 4   双暗刻 2   缺一门 1   "}""")]
    [InlineData("calc", """{"standing": [], "error": "no standing tile"}""")]
    public void The_json_answer_holds_the_hand_and_its_fans(string line, string json)
    {
        // The row is split at single spaces, so no argument in it can hold a space itself.
        var result = MahjongProcess.Run([.. line.Split(' '), "--json"]);

        // This holds for the bare "calc" too: a hand with no standing tile is an answer that
        // carries an error text, and not a refused command line, so the exit code stays 0.
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(json, result.Stdout.TrimEnd('\n'));
    }

    [Fact]
    public void Score_reads_the_winds_and_answers_one_fan_a_line()
    {
        // Both winds are 1, which matches the pung of n, so it counts once as the round's wind and
        // once as the seat's. The total is 8 + 2 + 2 + 2 + 1 + 1 = 16.
        var result = MahjongProcess.Run("score", "b1/b2/b3/t4/t5/t6/w7/w8/w9/n/n/n/b5/b5", "--quan", "1", "--men", "1");

        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(["花龙 8番", "圈风刻 2番", "门风刻 2番", "门前清 2番", "幺九刻 1番", "单调将 1番", "共 16 番"], result.Stdout.TrimEnd('\n').Split('\n'));
    }

    [Fact]
    public void Calc_reads_as_a_player_reads_it()
    {
        var result = MahjongProcess.Run("calc", "fxBtn49");

        Assert.True(result.ExitCode == 0, result.Stderr);
        var lines = result.Stdout.TrimEnd('\n').Split('\n');
        // The standing tiles come first, then one line for each meld; the total closes the answer,
        // which is why it is looked up from the end.
        Assert.Equal(["立牌: 一条 一条 一条 二万 二万 二万 白板 白板", "碰: 一万 一万 一万", "碰: 三万 三万 三万"], lines[..3]);
        Assert.StartsWith("共 ", lines[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The less plain rows: a pung of w1 beside a standing pair would need five copies; a chow is
    /// named by its lowest tile, so w8 would run past 9 and an honour has no sequence; a pung is
    /// named by one tile; and winds are numbers below 4.
    /// </summary>
    [Theory]
    [InlineData("score")]
    [InlineData("score", "w1/q1")]
    [InlineData("score", "w1/w1", "--peng", "w1")]
    [InlineData("score", "b5/b5", "--chi", "w8")]
    [InlineData("score", "b5/b5", "--chi", "d")]
    [InlineData("score", "b5/b5", "--peng", "w1/w2")]
    [InlineData("score", "b5/b5", "--quan", "4")]
    [InlineData("score", "b5/b5", "--men", "south")]
    [InlineData("calc", "fxBtn43")]
    [InlineData("calc", "fxBtn1", "fxbtn2")]
    public void Bad_input_is_a_message_and_exit_code_2(params string[] args)
    {
        var result = MahjongProcess.Run(args);

        // Both streams go into the failure message, because a wrongly accepted row explains itself
        // on standard output and a crash on standard error.
        Assert.True(result.ExitCode == 2, result.Stdout + "|" + result.Stderr);
        Assert.StartsWith("mahjong", result.Stderr, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", result.Stderr, StringComparison.Ordinal);
        Assert.Equal("", result.Stdout);
    }

    [Fact]
    public void A_batch_scores_and_calculates_line_by_line()
    {
        // The score line leaves out --quan, unlike the single run above. It loses the 2 fans of
        // the round's wind, so its total is 14 and not 16.
        var result = MahjongProcess.RunWithInput("calc fxBtn6\ncalc fxBtn43\nscore b1/b2/b3/t4/t5/t6/w7/w8/w9/n/n/n/b5/b5 --men 1\ncalc\n", "batch");

        Assert.True(result.ExitCode == 0, result.Stderr);
        var lines = result.Stdout.TrimEnd('\n').Split('\n');
        Assert.Equal(4, lines.Length);
        Assert.EndsWith("\"total\": 94, \"text\": \"连七对 88   平和 2   连六 4   \"}", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("{\"error\": \"calc: no test-hand button \\\"fxBtn43\\\"", lines[1], StringComparison.Ordinal);
        Assert.EndsWith("\"total\": 14, \"text\": \"花龙 8   门风刻 2   门前清 2   幺九刻 1   单调将 1   \"}", lines[2], StringComparison.Ordinal);
        Assert.Equal("""{"standing": [], "error": "no standing tile"}""", lines[3]);
    }
}
