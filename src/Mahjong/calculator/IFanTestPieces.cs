using Mahjong.Tiles;

namespace Mahjong.Calculator;

/// <summary>
/// Where the calculator shows the tiles it enters. The panel draws them in its two rows; the
/// command line composes hands without any picture.
/// </summary>
public interface IFanTestPieces
{
    /// <summary>A standing tile; <paramref name="n"/> counts the standing visuals, the new one included.</summary>
    void ShowDownPiece(CardInfo card, int n);

    /// <summary>A meld tile, face up or as a back; <paramref name="n"/> counts the meld visuals, the new one included.</summary>
    void ShowOutPiece(CardInfo card, int n, bool show);

    /// <summary>Destroys the visuals of both rows.</summary>
    void ClearPieces();
}
