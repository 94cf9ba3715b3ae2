/*
 * Starts the program once per case with real command-line arguments and compares its exit code,
 * standard output and standard error. One table pins the exact JSON, another the Chinese wording,
 * and a third the messages for bad input. The last test feeds several commands through the
 * standard input of a single batch process. Hands appear both as slash-separated tokens (w, b, t
 * and honour letters) and in compact form, where m, p and s stand for w, b and t.
 */
namespace Mahjong.Desktop.Tests.Cli;

/// <summary>The analysis commands run as a player runs them: the program as a process.</summary>
public class AnalysisProcessTests
{
    /// <summary>
    /// Some rows pin less obvious answers. 111122223333m44m is special as well as grouped, because
    /// its fourteen tiles also make seven pairs. Ting gives one row per tile held, so four w1 yield
    /// four equal rows, and it still names w1 as a wait when the hand holds all four. Claim may
    /// decline: a pair of z met by a discarded z gives a null ke, and with three b6 only gang is
    /// filled. Four w7 with t2 drawn give no angang.
    /// </summary>
    public static TheoryData<string, string> JsonAnswers => new()
    {
        {
            "win 11122233344455m --json",
            """{"groups": [{"typ": "KE", "tiles": ["w1","w1","w1"]}, {"typ": "KE", "tiles": ["w2","w2","w2"]}, {"typ": "KE", "tiles": ["w3","w3","w3"]}, {"typ": "KE", "tiles": ["w4","w4","w4"]}, {"typ": "JIANG", "tiles": ["w5","w5"]}], "special": false}"""
        },
        {
            "win w2/w3/b4/b5/b6/t7/t8/t9/d/d/d/z/z --discard w1 --json",
            """{"groups": [{"typ": "SHUN", "tiles": ["w1","w2","w3"]}, {"typ": "SHUN", "tiles": ["b4","b5","b6"]}, {"typ": "SHUN", "tiles": ["t7","t8","t9"]}, {"typ": "KE", "tiles": ["d","d","d"]}, {"typ": "JIANG", "tiles": ["z","z"]}], "special": false}"""
        },
        {
            "win 111122223333m44m --json",
            """{"groups": [{"typ": "GANG", "tiles": ["w1","w1","w1","w1"]}, {"typ": "GANG", "tiles": ["w2","w2","w2","w2"]}, {"typ": "GANG", "tiles": ["w3","w3","w3","w3"]}, {"typ": "JIANG", "tiles": ["w4","w4"]}], "special": true}"""
        },
        { "win 2222p113355m7799s --json", """{"groups": null, "special": true}""" },
        { "win 19m19p19s123456z --discard 7z --json", """{"groups": null, "special": false}""" },
        { "win 19m19p19s1234567z --discard 7z --json", """{"groups": null, "special": true}""" },
        { "win 1m --json", """{"groups": null, "special": false}""" },
        { "ting 1133557799m22p4s8s --json", """{"groups": [{"discard": "t4", "waits": ["t8"]}, {"discard": "t8", "waits": ["t4"]}]}""" },
        {
            "ting 1111m234p567p789s1z --json",
            """{"groups": [{"discard": "w1", "waits": ["d"]}, {"discard": "w1", "waits": ["d"]}, {"discard": "w1", "waits": ["d"]}, {"discard": "w1", "waits": ["d"]}, {"discard": "d", "waits": ["w1"]}]}"""
        },
        { "ting 147m258p369s1234z --json", """{"groups": null}""" },
        { "aiting 1133557799m22p4s --json", """{"ready": false}""" },
        { "aiting 1111m234p567p789s --json", """{"ready": true}""" },
        { "hint 123m99m456p789s11z5z --json", """{"discard": "z"}""" },
        { "hint 789m123p456p34556s --json", """{"discard": "t6"}""" },
        { "hint t3/t3/t3/w1/w1/w1/w4/w5/w6/b2/b2/b2/b7/b7 --json", """{"discard": "t3"}""" },
        { "claim 45m99m123p456p789s --discard 3m --json", """{"gang": null, "ke": null, "chi": ["w3","w4","w5"]}""" },
        { "claim 666p123m456m789s --discard b6 --json", """{"gang": ["b6","b6","b6","b6"], "ke": null, "chi": null}""" },
        { "claim 55z123m456m789p1s --discard z --json", """{"gang": null, "ke": null, "chi": null}""" },
        { "claim 2222s123m456m789p --drawn t2 --json", """{"angang": ["t2","t2","t2","t2"]}""" },
        { "claim 7777m123p456p2s --drawn t2 --json", """{"angang": null}""" },
    };

    [Theory]
    [MemberData(nameof(JsonAnswers))]
    public void Each_command_answers_with_one_json_document(string commandLine, string json)
    {
        // Splitting on spaces means no argument in the table may itself contain one.
        var result = MahjongProcess.Run(commandLine.Split(' '));
        // Assert.True is used for its message: a failure then shows what the program wrote to
        // standard error instead of just two numbers.
        Assert.True(result.ExitCode == 0, result.Stderr);
        // The whole output is compared, so spacing, property order and the single closing newline
        // are all part of the contract.
        Assert.Equal(json + "\n", result.Stdout);
    }

    /// <summary>
    /// In the first row the discarded 1z joins the pair 11z to form the pung of East, and 55z is
    /// left as the pair. The ting row, once East is thrown, waits on all nine w tiles.
    /// </summary>
    [Theory]
    [InlineData("win 123m456p789s11z55z --discard 1z", "和牌：顺子 一万 二万 三万 | 顺子 四饼 五饼 六饼 | 顺子 七条 八条 九条 | 刻子 东风 东风 东风 | 将 红中 红中")]
    [InlineData("win 2222p113355m7799s", "特殊和型（七对、十三幺、全不靠、组合龙等）：和")]
    [InlineData("ting w1/w1/w1/w2/w3/w4/w5/w6/w7/w8/w9/w9/w9/d", "打 东风，听 一万 二万 三万 四万 五万 六万 七万 八万 九万")]
    [InlineData("aiting 1133557799m22p4s", "未听牌")]
    [InlineData("hint 111m456m222p77p333s", "打 三条 (t3)")]
    [InlineData("claim 45m99m123p456p789s --discard w3", "吃：三万 四万 五万")]
    public void Without_json_the_answer_reads_in_chinese(string commandLine, string line)
    {
        var result = MahjongProcess.Run(commandLine.Split(' '));
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Contains(line, result.Stdout, StringComparison.Ordinal);
    }

    /// <summary>
    /// The expected message comes first because a params array must be last. Arguments are given
    /// one by one, which lets a row pass an empty hand as "". Four w1 in hand plus a discarded w1
    /// make the forbidden fifth, while a drawn tile must already be among the hand's tiles.
    /// </summary>
    [Theory]
    [InlineData("unknown tile \"q3\"", "hint", "w1/q3")]
    [InlineData("a fifth w1 (一万)", "claim", "1111m", "--discard", "w1")]
    [InlineData("a fifth w1 (一万)", "win", "1111m", "--discard", "w1")]
    [InlineData("unknown tile 8z", "win", "1m", "--discard", "8z")]
    [InlineData("\"w\" has no face digit", "ting", "w1/w")]
    [InlineData("the hand is empty", "aiting", "")]
    [InlineData("the hand is empty", "hint", "/")]
    [InlineData("the hand is empty", "claim", "", "--drawn", "w1")]
    [InlineData("\"12m\" is not one tile", "claim", "345m", "--discard", "12m")]
    [InlineData("give either --discard T", "claim", "345m")]
    [InlineData("give either --discard T", "claim", "345m", "--discard", "w1", "--drawn", "w3")]
    [InlineData("does not hold the drawn tile t2", "claim", "345m", "--drawn", "t2")]
    [InlineData("Required argument 'HAND' missing", "hint")]
    public void Bad_input_is_a_clear_message_and_exit_code_2(string message, params string[] args)
    {
        var result = MahjongProcess.Run(args);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(message, result.Stderr, StringComparison.Ordinal);
        // Three spaces and "at" begin each frame of a .NET stack trace, so this rules out an
        // unhandled exception's output.
        Assert.DoesNotContain("   at ", result.Stderr, StringComparison.Ordinal);
        Assert.Equal("", result.Stdout);
    }

    [Fact]
    public void A_batch_answers_mixed_commands_in_order_and_goes_on_after_a_bad_line()
    {
        // Seven lines, one of them blank, give six answers. The commands without --json are
        // answered in JSON too.
        var input = "hint 123m99m456p789s11z5z\nhint w1/q3\naiting 1111m234p567p789s --json\n\nclaim 345m\nclaim 13m99m123p456p789s --discard 2m --json\nwin 11z\n";
        var result = MahjongProcess.RunWithInput(input, "batch");
        // The two bad lines become error documents in their places and do not change the exit
        // code.
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(
            [
                """{"discard": "z"}""",
                """{"error": "hint: unknown tile \"q3\": write w1…w9 b1…b9 t1…t9 d n x p z f m separated by \"/\" (w1/w1/w2/d), or compact 123m456p789s11z (1z…7z: East South West North Red Green White)"}""",
                """{"ready": true}""",
                """{"error": "claim: give either --discard T (another seat's discard) or --drawn T (the tile just drawn)"}""",
                """{"gang": null, "ke": null, "chi": ["w1","w2","w3"]}""",
                """{"groups": [{"typ": "JIANG", "tiles": ["d","d"]}], "special": false}""",
            ],
            result.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
