using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>
/// The computer seats' placements in both layouts: seat 1 (right, a column read bottom to top),
/// seat 2 (opposite, a row read right to left) and seat 3 (left, a column read top to bottom).
/// They set the position (and the layout's scale) only and start no motion.
/// </summary>
public sealed partial class ControlCard
{
    public const float TabletHuSideScale = 0.9f;
    public const float TabletHuUpScale = 0.85f;

    private static int HuSlot(int num, int i, bool iszimo) => i + (iszimo ? 1 : 0) - num + 13;

    // Seat 1, right.
    public static float RightHandX(Scene scene) => W(scene) - e(scene) - 1f - 0.31f;

    public void placeRight13Cards(int num, int i) => SetPlace(RightHandX(scene), 1.4f + 0.25f * HandSlot(num, i));

    public void placeRight13CardsIpadMode(int num, int i) => SetPlace(RightHandX(scene), 1.6f + 0.2f * HandSlot(num, i), TabletScale);

    public void placeRight13CardsWhenChiChaGang(int num, int i) => SetPlace(RightHandX(scene), 1.4f + 0.25f * ClaimSlot(num, i));

    public void placeRight13CardsWhenChiChaGangIpadMode(int num, int i) =>
        SetPlace(RightHandX(scene), 1.6f + 0.2f * ClaimSlot(num, i), TabletScale);

    public void placeRightCatchCard() => SetPlace(RightHandX(scene), 4.65f);

    public void placeRightCatchCardIpadMode() => SetPlace(RightHandX(scene), 4.2f, TabletScale);

    public void placeRightHuCards(int num, int i, bool iszimo) => SetPlace(W(scene) - e(scene) - 1f - 0.45f, 1.4f + 0.28f * HuSlot(num, i, iszimo));

    public void placeRightHuCardsIpadMode(int num, int i, bool iszimo) =>
        SetPlace(W(scene) - e(scene) - 1f - 0.35f, 1.4f + 0.25f * HuSlot(num, i, iszimo), TabletHuSideScale);

    public static Vector2 GetRightCardInCatchPlace(Scene scene) => new(RightHandX(scene), 4.65f);

    public static Vector2 GetRightCardInCatchPlaceIpadMode(Scene scene) => new(RightHandX(scene), 4.0f);

    /// <summary>Columns of 7 bottom to top, columns growing leftward toward the centre.</summary>
    public static Vector2 GetRightCardInPoolPlace(Scene scene, int i) => new(W(scene) - 1.6f - 0.48f - e(scene) - 0.48f * (i / 7), 1.4f + 0.57f * (i % 7));

    public static Vector2 GetRightCardInPoolPlaceIpadMode(Scene scene, int i) => new(W(scene) - 1.4f - 0.4f - e(scene) - 0.384f * (i / 7), 1.4f + 0.456f * (i % 7));

    /// <summary>Meld k of the right seat, up its column from the bottom.</summary>
    public static Vector2 GetRightMeldPlace(Scene scene, int k) => new(W(scene) - e(scene) - 0.1f - 1.26f, 1.4f + 0.75f * k);

    public static Vector2 GetRightMeldPlaceIpadMode(Scene scene, int k) => new(W(scene) - e(scene) - 0.2f - 1.1f, 1.4f + 0.6f * k);

    // Seat 2, opposite.
    public static float UpHandY => H - 0.56f - 0.13f;

    public static float UpHandYIpadMode => H - 0.448f - 0.13f;

    public static float UpSlotX(Scene scene, int s) => (W(scene) - 6f) / 2f + 6f - 0.42f - 0.42f * s;

    public static float UpSlotXIpadMode(Scene scene, int s) => (W(scene) - 4.8f) / 2f + 4.8f - 0.336f - 0.336f * s;

    public void placeUp13Cards(int num, int i) => SetPlace(UpSlotX(scene, HandSlot(num, i)), UpHandY);

    public void placeUp13CardsIpadMode(int num, int i) => SetPlace(UpSlotXIpadMode(scene, HandSlot(num, i)), UpHandYIpadMode, TabletScale);

    public void placeUp13CardsWhenChiChaGang(int num, int i) => SetPlace(UpSlotX(scene, ClaimSlot(num, i)), UpHandY);

    public void placeUp13CardsWhenChiChaGangIpadMode(int num, int i) =>
        SetPlace(UpSlotXIpadMode(scene, ClaimSlot(num, i)), UpHandYIpadMode, TabletScale);

    public void placeUpCatchCard() => SetPlace((W(scene) - 6f) / 2f, UpHandY);

    public void placeUpCatchCardIpadMode() => SetPlace((W(scene) - 4.8f) / 2f, UpHandYIpadMode, TabletScale);

    /// <summary>The opposite winning display is drawn a little wider than high in the phone layout.</summary>
    public void placeUpHuCards(int num, int i, bool iszimo) =>
        SetPlace(UpSlotX(scene, HuSlot(num, i, iszimo)), UpHandY, new Vector3(1.05f, 1f, 1f));

    public void placeUpHuCardsIpadMode(int num, int i, bool iszimo) =>
        SetPlace(UpSlotXIpadMode(scene, HuSlot(num, i, iszimo)), UpHandYIpadMode, TabletHuUpScale);

    /// <summary>The opposite seat's discard flies from here in both layouts.</summary>
    public static Vector2 GetUpCardInCatchPlace(Scene scene) => new((W(scene) - 6f) / 2f, UpHandY);

    /// <summary>Rows of 8 right to left, rows growing downward toward the centre.</summary>
    public static Vector2 GetUpCardInPoolPlace(Scene scene, int i) => new((W(scene) - 3.84f) / 2f + 3.84f - 0.48f - 0.48f * (i % 8), 4.85f - 0.57f * (i / 8));

    public static Vector2 GetUpCardInPoolPlaceIpadMode(Scene scene, int i) =>
        new((W(scene) - 3.072f) / 2f + 3.072f - 0.388f - 0.388f * (i % 8), 4.85f - 0.456f * (i / 8));

    public void placeUpPoolCard(int i)
    {
        var p = GetUpCardInPoolPlace(scene, i);
        SetPlace(p.X, p.Y);
    }

    /// <summary>Meld k of the opposite seat, leftward from the right end of its row.</summary>
    public static Vector2 GetUpMeldPlace(Scene scene, int k) => new((W(scene) - 6f) / 2f + 6f - 1.2f - 1.25f * k, UpHandY);

    public static Vector2 GetUpMeldPlaceIpadMode(Scene scene, int k) => new((W(scene) - 4.8f) / 2f + 4.8f - 0.96f - 1.0f * k, UpHandYIpadMode);

    // Seat 3, left.
    public static float LeftHandX(Scene scene) => e(scene) + 1f;

    public void placeLeft13Cards(int num, int i) => SetPlace(LeftHandX(scene), 4.96f - 0.25f * HandSlot(num, i));

    public void placeLeft13CardsIpadMode(int num, int i) => SetPlace(LeftHandX(scene), 4.5f - 0.2f * HandSlot(num, i), TabletScale);

    public void placeLeft13CardsWhenChiChaGang(int num, int i) => SetPlace(LeftHandX(scene), 4.96f - 0.25f * ClaimSlot(num, i));

    public void placeLeft13CardsWhenChiChaGangIpadMode(int num, int i) =>
        SetPlace(LeftHandX(scene), 4.5f - 0.2f * ClaimSlot(num, i), TabletScale);

    public void placeLeftCardInCatch() => SetPlace(LeftHandX(scene), 1.46f);

    public void placeLeftCardInCatchIpadMode() => SetPlace(LeftHandX(scene), 1.7f, TabletScale);

    public void placeLeftHuCards(int num, int i, bool iszimo) => SetPlace(LeftHandX(scene), 5.16f - 0.28f * HuSlot(num, i, iszimo));

    public void placeLeftHuCardsIpadMode(int num, int i, bool iszimo) =>
        SetPlace(LeftHandX(scene) - 0.09f, 4.96f - 0.25f * HuSlot(num, i, iszimo), TabletHuSideScale);

    /// <summary>The left seat's discard flies from here in both layouts.</summary>
    public static Vector2 GetLeftCardInCatchPlace(Scene scene) => new(LeftHandX(scene), 1.5f);

    /// <summary>Columns of 7 top to bottom, columns growing rightward toward the centre.</summary>
    public static Vector2 GetLeftCardInPoolPlace(Scene scene, int i) => new(e(scene) + 1.6f + 0.48f * (i / 7), 4.8f - 0.57f * (i % 7));

    public static Vector2 GetLeftCardInPoolPlaceIpadMode(Scene scene, int i) => new(e(scene) + 1.4f + 0.384f * (i / 7), 4.8f - 0.456f * (i % 7));

    /// <summary>Meld k of the left seat, down its column from the top.</summary>
    public static Vector2 GetLeftMeldPlace(Scene scene, int k) => new(e(scene) + 0.1f, 4.96f - 0.75f * k);

    public static Vector2 GetLeftMeldPlaceIpadMode(Scene scene, int k) => new(e(scene) + 0.3f, 4.8f - 0.6f * k);
}
