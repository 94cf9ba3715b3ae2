using Mahjong.Desktop.Window;
using Mahjong.Events;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The hands played in the background while the home screen waits.</summary>
public class CodeWarmUpTests
{
    [Fact]
    public async Task The_warm_up_plays_its_hands_to_the_end_and_writes_nothing_to_the_players_log()
    {
        var lines = new List<string>();
        Task warmUp = Task.CompletedTask;
        // Started inside a capture, the warm-up's lines would reach it as they would the player's log file.
        Debuger.Capture(lines.Add, () => warmUp = CodeWarmUp.Start());
        await warmUp;
        Assert.Empty(lines);
    }
}
