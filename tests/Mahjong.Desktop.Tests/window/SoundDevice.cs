namespace Mahjong.Desktop.Tests.Window;

/// <summary>
/// The sound device a game under test gets, whatever the machine has. By default none: a test run on
/// a desktop stays quiet, and the frames keep their pace (a null device takes samples as fast as it
/// is fed, and the device's thread then holds the mixer from the game's frames). The test of the
/// sound path asks for that null device.
/// </summary>
public static class SoundDevice
{
    public static IReadOnlyDictionary<string, string?> None { get; } = Environment("no-sound.conf");

    public static IReadOnlyDictionary<string, string?> Null { get; } = Environment("null-sound.conf");

    /// <summary>ALSA reads only the given configuration, and no sound server is reached before it.</summary>
    private static Dictionary<string, string?> Environment(string file) => new()
    {
        ["ALSA_CONFIG_PATH"] = Path.Combine(AppContext.BaseDirectory, "window", "sound", file),
        ["PULSE_SERVER"] = "unix:/nonexistent/mahjong-test-pulse",
    };
}
