/*
 * Scans the game's source text for string literals shaped like picture keys and requires the art
 * catalogue to hold each one, so it needs the repository's source tree at run time.
 */
using System.Text.RegularExpressions;
using Mahjong.Desktop.Art;
using Mahjong.Desktop.Tests.Text;

namespace Mahjong.Desktop.Tests.Art;

/// <summary>The pictures the game's scene names by key are all generated.</summary>
public partial class SceneKeysTests
{
    /// <summary>
    /// The anchors make the whole literal match: a known folder, a slash and at least one more
    /// character, or exactly one of the two bare names. A key under a new folder is ignored until
    /// that folder is added here.
    /// </summary>
    [GeneratedRegex("^(Sprites|tile|btn|effect|panel|mark|emblem|sex|head|pic|home|table)/.+$|^(pointer|dic)$")]
    private static partial Regex PictureKey();

    [Fact]
    public void Every_picture_key_in_the_games_code_has_a_generated_picture()
    {
        var catalogue = ArtCatalogue.Jobs(OpponentNames.All).Select(j => j.Key).ToHashSet();
        var game = Path.Combine(RepositoryFiles.Root, "src", "Mahjong");
        var asked = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(f => StringLiterals.Of(File.ReadAllText(f)).Select(key => (File: Path.GetFileName(f), Key: key)))
            .Where(p => PictureKey().IsMatch(p.Key))
            .ToList();
        // Distinct works on key and file name together, so a key missing in two files is reported
        // for both.
        var missing = asked.Where(p => !catalogue.Contains(p.Key)).Select(p => $"{p.Key} ({p.File})").Distinct().ToList();
        Assert.True(missing.Count == 0, "no picture for: " + string.Join(", ", missing));
    }
}
