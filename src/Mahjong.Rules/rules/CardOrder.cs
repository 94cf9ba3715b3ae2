using Mahjong.Tiles;

namespace Mahjong.Rules;

internal static class CardOrder
{
    /// <summary>
    /// Ascending id. Real tiles never share an id; records that do (split tiles all carry 0)
    /// then stand in slot order, so a sort never depends on where they started.
    /// </summary>
    public static readonly Comparison<CardInfo> ById = (a, b) =>
    {
        var byId = a.id.CompareTo(b.id);
        return byId != 0 ? byId : a.Kind.CompareTo(b.Kind);
    };
}
