namespace Mahjong.Desktop.Art;

/// <summary>Every picture the game draws, in the order the gallery shows them: faces, bodies, then the rest.</summary>
public static class ArtCatalogue
{
    public static IReadOnlyList<PictureJob> Jobs(IEnumerable<string> opponentNames) =>
    [
        .. FaceArt.All(),
        .. TileBodyArt.All(),
        .. ButtonArt.All(),
        .. EffectArt.All(),
        .. TableArt.All(),
        .. HeadArt.All(opponentNames.Distinct()),
        .. EmblemArt.All(),
        .. PanelArt.All(),
        .. FanPageArt.All(),
    ];
}
