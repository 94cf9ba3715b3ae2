using Mahjong.Engine;

namespace Mahjong.Profile;

/// <summary>Where the profile's settings store lives: a folder of the user's config folder.</summary>
public static class ProfileStore
{
    public const string FolderName = "guobiao-mahjong";

    /// <summary>The default folder: $XDG_CONFIG_HOME, else ~/.config, then <see cref="FolderName"/>.</summary>
    public static string DefaultDirectory => SettingsStore.DefaultDirectory(FolderName);

    /// <summary>
    /// Opens the store in <paramref name="directory"/> (the default folder when null). A file
    /// that cannot be read goes to <paramref name="report"/> and is kept aside; the store then
    /// starts empty, so the game starts with a new profile instead of failing.
    /// </summary>
    public static SettingsStore Open(string? directory, Action<string> report) =>
        new(directory ?? DefaultDirectory, report);
}
