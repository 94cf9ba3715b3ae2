namespace Mahjong.Desktop.Tests;

/// <summary>
/// The program the process tests run: the test's own build of mahjong.dll through dotnet, or,
/// when MAHJONG_PROGRAM_DIR names a folder, the native executable published there, so the same
/// tests check what a player installs.
/// </summary>
public static class GameProgram
{
    public static string Folder => Environment.GetEnvironmentVariable("MAHJONG_PROGRAM_DIR") is { Length: > 0 } published
        ? Path.GetFullPath(published)
        : AppContext.BaseDirectory;

    /// <summary>The file to start and its arguments for a run of the program in <paramref name="folder"/>.</summary>
    public static (string File, string[] Args) Command(string folder, IEnumerable<string> args)
    {
        var managed = Path.Combine(folder, "mahjong.dll");
        return File.Exists(managed) ? ("dotnet", [managed, .. args]) : (Path.Combine(folder, "mahjong"), [.. args]);
    }
}
