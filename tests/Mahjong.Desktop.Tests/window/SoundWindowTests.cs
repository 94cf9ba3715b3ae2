using System.Text.RegularExpressions;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The window's sound: played through a device when there is one, one line and silence when there is none.</summary>
[Collection(WindowCollection.Name)]
public sealed partial class SoundWindowTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-sound-");

    public void Dispose() => dir.Delete(recursive: true);

    [Fact]
    public void With_a_device_the_three_channels_play_and_the_discards_are_called()
    {
        var environment = new Dictionary<string, string?>(SoundDevice.Null) { ["DISPLAY"] = display.Name };
        // The built-in player starts the hand and discards; every discard is called by its tile's name.
        var result = Run(environment, "--autoplay", "--seed", "3", "--after", "12", "--verbose");
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Contains("sound device ready", result.Stderr, StringComparison.Ordinal);
        Assert.DoesNotContain("no sound device", result.Stderr, StringComparison.Ordinal);
        // Raylib's own log (standard output with --verbose): a stream per channel, and voice clips read as they are first played.
        Assert.Equal(3, Regex.Count(result.Stdout, "STREAM: Initialized successfully"));
        Assert.Matches(VoiceClipLoaded(), result.Stdout);
    }

    [Fact]
    public void Without_a_device_the_game_says_so_once_and_plays_in_silence()
    {
        var environment = new Dictionary<string, string?>(SoundDevice.None) { ["DISPLAY"] = display.Name };
        var result = Run(environment, "--autoplay", "--seed", "3", "--after", "6");
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Equal(1, Regex.Count(result.Stderr, "no sound device; the game plays in silence"));
        Assert.DoesNotContain("ALSA", result.Stderr, StringComparison.Ordinal);
    }

    private WindowProcess.Result Run(Dictionary<string, string?> environment, params string[] args)
    {
        using var game = WindowProcess.StartGame(environment, null,
            ["--profile-dir", Path.Combine(dir.FullName, "profile"), "--screenshot", Path.Combine(dir.FullName, "last.png"), .. args]);
        return game.Finish(TimeSpan.FromMinutes(2));
    }

    [GeneratedRegex(@"assets/sounds/[mw]\w+\.ogg\] File loaded successfully")]
    private static partial Regex VoiceClipLoaded();
}
