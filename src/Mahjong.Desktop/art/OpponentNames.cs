using Mahjong.Profile;

namespace Mahjong.Desktop.Art;

/// <summary>The opponents' names of the level table, each of which gets a head picture.</summary>
internal static class OpponentNames
{
    /// <summary>In a level row each opponent takes nine fields, the name third (seat word, id, name, …).</summary>
    private static readonly int[] NameFields = [2, 11, 20];

    public static IReadOnlyList<string> All { get; } =
        [.. UitlsData.levelRows.SelectMany(row => NameFields.Select(field => row.Split('|')[field])).Distinct()];
}
