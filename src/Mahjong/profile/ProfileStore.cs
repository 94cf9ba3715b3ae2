using Mahjong.Engine;

namespace Mahjong.Profile;

/// <summary>Where the profile's settings store lives: a folder of the user's config folder, or one the player names.</summary>
public static class ProfileStore
{
    public const string FolderName = "guobiao-mahjong";

    /// <summary>What the player is told when there is no folder to keep the profile in.</summary>
    public const string NoFolderMessage = "neither XDG_CONFIG_HOME nor HOME names a usable folder: the profile is kept in memory "
        + "and not saved, and the debug log is not written (--profile-dir DIR keeps them in DIR)";

    /// <summary>
    /// The one answer to where the profile and the debug log beside it go: <paramref name="profileDir"/>
    /// when the player gave one, else $XDG_CONFIG_HOME or ~/.config, then <see cref="FolderName"/>.
    /// Null when there is no such folder; the profile then lives in memory.
    /// </summary>
    public static string? Locate(string? profileDir) => profileDir ?? ConfigFolder.Find(FolderName);

    /// <summary>
    /// Opens the store in <paramref name="directory"/>, in memory when it is null. A file that
    /// cannot be read goes to <paramref name="report"/> and is kept aside; the store then starts
    /// empty, so the game starts with a new profile instead of failing.
    /// </summary>
    public static SettingsStore Open(string? directory, Action<string> report) =>
        directory is null ? SettingsStore.InMemory() : new(directory, report);
}
