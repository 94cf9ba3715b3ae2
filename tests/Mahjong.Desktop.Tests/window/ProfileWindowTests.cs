/*
 * Runs the real game on the shared virtual display in two bad situations: a settings file it
 * cannot read, and a home folder it cannot use. Both tests take a screenshot as proof that the
 * game got as far as drawing, then look for exactly one line about the problem on standard error.
 * What is left on disk is checked last, after the process has ended.
 */
using Mahjong.Engine;
using Mahjong.Profile;
using Mahjong.Tests.Engine;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The game in its window over a profile it cannot use: it plays, says so once, and leaves the player's files alone.</summary>
[Collection(WindowCollection.Name)]
public sealed class ProfileWindowTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("mahjong-profile-window-");

    public void Dispose() => dir.Delete(recursive: true);

    [Theory]
    [InlineData("invalid UTF-8")]
    [InlineData("lone surrogate")]
    [InlineData("FIFO")]
    [InlineData("link to a device")]
    public void Over_a_hostile_profile_the_game_plays_reports_it_once_and_starts_a_new_one_beside_it(string hostile)
    {
        var profile = Path.Combine(dir.FullName, "profile");
        var settings = Path.Combine(profile, SettingsStore.FileName);
        HostileFile.Make(hostile, settings);
        var shot = Path.Combine(dir.FullName, "shot.png");

        var result = WindowProcess.RunGame(new Dictionary<string, string?> { ["DISPLAY"] = display.Name }, "--profile-dir", profile, "--screenshot", shot, "--after", "0.5");

        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.True(File.Exists(shot));
        Assert.Single(result.Stderr.Split('\n'), line => line.Contains("could not be read", StringComparison.Ordinal));
        // The old entry is expected beside the new one under an added suffix. A symbolic link
        // counts as set aside even when Exists does not report it, hence the look at LinkTarget.
        var aside = new FileInfo(settings + ".unreadable");
        Assert.True(aside.Exists || aside.LinkTarget is not null, "nothing was set aside");
        // A new store over the same folder must answer 1000, so settings are usable again under
        // the usual path.
        Assert.Equal(1000, new SettingsStore(profile).GetInt("bendiInt"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/no/such/home")]
    [InlineData("relative/home")]
    public void Without_a_usable_home_the_game_plays_with_its_profile_in_memory_and_writes_nothing(string? home)
    {
        var current = Directory.CreateDirectory(Path.Combine(dir.FullName, "current"));
        // The screenshot goes to the parent folder, because the game's working folder has to be
        // empty at the end.
        var shot = Path.Combine(dir.FullName, "shot.png");
        var mahjong = Path.Combine(AppContext.BaseDirectory, "mahjong.dll");
        // WindowProcess.Start adds no sound settings, unlike StartGame, so they are copied in
        // here. A null value removes the variable from the child's environment: the null case runs
        // with no HOME, and XDG_CONFIG_HOME cannot offer a folder in its place.
        var environment = new Dictionary<string, string?>(SoundDevice.None)
        {
            ["DISPLAY"] = display.Name,
            ["HOME"] = home,
            ["XDG_CONFIG_HOME"] = null,
        };
        // The game is started in a folder of its own, where a profile without a home would land.
        using var game = WindowProcess.Start("sh", environment, "-c", $"cd '{current.FullName}' && exec dotnet '{mahjong}' --screenshot '{shot}' --after 0.5");
        var result = game.Finish(TimeSpan.FromMinutes(1));

        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.True(File.Exists(shot));
        Assert.Single(result.Stderr.Split('\n'), line => line.Contains(ProfileStore.NoFolderMessage, StringComparison.Ordinal));
        Assert.Empty(current.EnumerateFileSystemInfos());
    }
}
