namespace Mahjong.Engine;

/// <summary>
/// The user's config folder by the XDG rules: $XDG_CONFIG_HOME when it is an absolute path, else
/// .config in a home folder that exists. A relative, empty or missing home is no home at all:
/// files are never put in whatever the current folder happens to be.
/// </summary>
public static class ConfigFolder
{
    /// <summary>The folder <paramref name="name"/> in the config folder of this process's environment; null when there is none.</summary>
    public static string? Find(string name) =>
        Find(name, Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), Environment.GetEnvironmentVariable("HOME"));

    public static string? Find(string name, string? configHome, string? home)
    {
        if (!string.IsNullOrEmpty(configHome) && Path.IsPathRooted(configHome))
        {
            return Path.Combine(configHome, name);
        }
        if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home) && Directory.Exists(home))
        {
            return Path.Combine(home, ".config", name);
        }
        return null;
    }
}
