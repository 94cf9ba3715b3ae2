/*
 * Walks up from the test's output folder to the nearest folder holding Mahjong.slnx. Root does
 * this once, on type initialisation, so a failed search reaches the caller inside a
 * TypeInitializationException.
 */
namespace Mahjong.Desktop.Tests;

/// <summary>Finds the repository's own files from the test's output folder.</summary>
public static class RepositoryFiles
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Mahjong.slnx")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException("the repository root (Mahjong.slnx) is not above " + AppContext.BaseDirectory);
    }
}
