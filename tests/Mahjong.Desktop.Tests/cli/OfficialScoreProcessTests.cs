namespace Mahjong.Desktop.Tests.Cli;

/// <summary><c>score --rules</c> as a player runs it: the competition rules beside the house rules.</summary>
public class OfficialScoreProcessTests
{
    /// <summary>
    /// A hand of 4 fans under the competition rules is no win; the same hand with a melded kong
    /// and a concealed one scores 明暗杠 and wins with 8; tiles that make no hand answer no win.
    /// </summary>
    [Theory]
    [InlineData("score 234m456p678s22s33s3s --rules official", """{"fans": [{"name": "门前清", "value": 2}, {"name": "断幺", "value": 2}], "total": 4, "text": "门前清 2   断幺 2   ", "wins": false}""")]
    [InlineData("score 345m678p2p2p --minggang t7 --angang z --rules official", """{"fans": [{"name": "明暗杠", "value": 5}, {"name": "箭刻", "value": 2}, {"name": "单调将", "value": 1}], "total": 8, "text": "明暗杠 5   箭刻 2   单调将 1   ", "wins": true}""")]
    [InlineData("score 123m456p789s1z2z3z4z5z --rules official", """{"fans": [], "total": 0, "text": "", "wins": false}""")]
    public void The_json_answer_adds_whether_the_hand_wins(string line, string json)
    {
        var result = MahjongProcess.Run([.. line.Split(' '), "--json"]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(json, result.Stdout.TrimEnd('\n'));
    }

    [Fact]
    public void The_house_rules_stay_the_default()
    {
        var house = MahjongProcess.Run("score", "234m456p678s22s33s3s", "--json");
        var named = MahjongProcess.Run("score", "234m456p678s22s33s3s", "--rules", "house", "--json");

        Assert.True(house.ExitCode == 0, house.Stderr);
        Assert.Contains("\"total\": 5", house.Stdout, StringComparison.Ordinal);
        Assert.Equal(house.Stdout, named.Stdout);
    }

    [Fact]
    public void The_readable_answer_ends_with_whether_the_hand_wins()
    {
        var result = MahjongProcess.Run("score", "234m456p678s22s33s3s", "--rules", "official");

        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(["门前清 2番", "断幺 2番", "共 4 番", "不足 8 番，不能和牌"], result.Stdout.TrimEnd('\n').Split('\n'));
    }

    [Theory]
    [InlineData("score", "234m456p678s22s33s", "--rules", "official")]
    [InlineData("score", "234m456p678s22s33s3s", "--rules", "competition")]
    public void A_hand_of_the_wrong_size_or_an_unknown_rule_set_is_refused(params string[] args)
    {
        var result = MahjongProcess.Run(args);

        Assert.NotEqual(0, result.ExitCode);
        Assert.Equal("", result.Stdout);
        Assert.DoesNotContain("   at ", result.Stderr, StringComparison.Ordinal);
    }
}
