using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>The human's placements (seat 0, the bottom row, left to right) in both layouts.</summary>
public sealed partial class ControlCard
{
    public const float HandY = 0.2f;
    public const float DropHeight = 0.7f;
    public const float LiftHeight = 1.1f;
    public const float TabletScale = 0.8f;

    private const float Slot = 0.69f;
    private const float Row = 9.8f;
    private const float TabletSlot = 0.552f;
    private const float TabletRow = 7.75f;

    /// <summary>The width of the human's row of fourteen slots in either layout.</summary>
    public static float HandRowWidth(bool ipadMode) => ipadMode ? TabletRow : Row;

    /// <summary>Where the human's row begins: the left edge of its first slot.</summary>
    public static float HandLeft(Scene scene, bool ipadMode) => (W(scene) - HandRowWidth(ipadMode)) / 2f - (ipadMode ? TabletSlot : Slot) / 2f;

    /// <summary>The slot of hand tile i of num: the last tile always in slot 12, the drawn tile's is 13.</summary>
    public static int HandSlot(int num, int i) => i - num + 13;

    /// <summary>The slot after a chow or pung, while the hand must still discard: the row ends in slot 13.</summary>
    public static int ClaimSlot(int num, int i) => i - num + 14;

    public static float MySlotX(Scene scene, int s) => Slot * s + (W(scene) - Row) / 2f;

    public static float MySlotXIpadMode(Scene scene, int s) => TabletSlot * s + (W(scene) - TabletRow) / 2f;

    /// <summary>
    /// The drawn tile stands apart from the hand by about half a tile, so that the tile just drawn
    /// is told from the sorted hand at a glance in both layouts.
    /// </summary>
    public const float DrawnApart = 0.19f;
    public const float DrawnApartIpadMode = 0.24f;

    public static float MyCatchX(Scene scene) => (W(scene) - Row) / 2f + Row - Slot + DrawnApart;

    public static float MyCatchXIpadMode(Scene scene) => (W(scene) - TabletRow) / 2f + TabletRow - TabletSlot + DrawnApartIpadMode;

    public void placeMyCardInDeal(int num, int i) => PlaceInSlot(HandSlot(num, i), MySlotX(scene, HandSlot(num, i)), 1f);

    public void placeMyCardInDealIpadMode(int num, int i) => PlaceInSlot(HandSlot(num, i), MySlotXIpadMode(scene, HandSlot(num, i)), TabletScale);

    public void placeMyCardBackInDeal(int num, int i) => placeMyCardInDeal(num, i);

    public void placeMyCardBackInDealIpadMode(int num, int i) => placeMyCardInDealIpadMode(num, i);

    public void placeMyCardInDealAnimation(int num, int i) => DealInto(HandSlot(num, i), MySlotX(scene, HandSlot(num, i)), 1f);

    public void placeMyCardInDealAnimationIpadMode(int num, int i) =>
        DealInto(HandSlot(num, i), MySlotXIpadMode(scene, HandSlot(num, i)), TabletScale);

    public void placeMyCardInCatch() => CatchInto(MyCatchX(scene), 1f);

    public void placeMyCardInCatchIpadMode() => CatchInto(MyCatchXIpadMode(scene), TabletScale);

    public void placeMyCardInChiChaGang(int num, int i) => PlaceInSlot(ClaimSlot(num, i), MySlotX(scene, ClaimSlot(num, i)), 1f);

    public void placeMyCardInChiChaGangIpadMode(int num, int i) =>
        PlaceInSlot(ClaimSlot(num, i), MySlotXIpadMode(scene, ClaimSlot(num, i)), TabletScale);

    public void moveMyCard(int num, int i) => MoveToSlot(HandSlot(num, i), MySlotX(scene, HandSlot(num, i)));

    public void moveMyCardIpadMode(int num, int i) => MoveToSlot(HandSlot(num, i), MySlotXIpadMode(scene, HandSlot(num, i)));

    public void placeMyCardInPool(int i)
    {
        var p = GetMyCardInPoolPlace(scene, i);
        SetPlace(p.X, p.Y);
    }

    /// <summary>
    /// How far the human's pool stands above the side pools' first row: the band it leaves above
    /// the hand holds the action bar and the ready bar, which would otherwise cover the pool.
    /// </summary>
    public const float MyPoolLift = 0.4f;
    public const float MyPoolLiftIpadMode = 0.5f;

    /// <summary>The i-th discard: rows of 8 left to right, rows growing upward toward the centre.</summary>
    public static Vector2 GetMyCardInPoolPlace(Scene scene, int i) => new(0.48f * (i % 8) + (W(scene) - 3.84f) / 2f, 1.4f + MyPoolLift + 0.57f * (i / 8));

    public static Vector2 GetMyCardInPoolPlaceIpadMode(Scene scene, int i) =>
        new(0.384f * (i % 8) + (W(scene) - 3.07f) / 2f, 1.4f + MyPoolLiftIpadMode + 0.456f * (i / 8));

    /// <summary>Meld k of the human, in the order the melds were made: three slots apart (1.65 on a tablet).</summary>
    public static Vector2 GetMyMeldPlace(Scene scene, int k) => new(2.07f * k + (W(scene) - Row) / 2f, HandY);

    public static Vector2 GetMyMeldPlaceIpadMode(Scene scene, int k) => new(1.65f * k + (W(scene) - TabletRow) / 2f, HandY);

    private void PlaceInSlot(int s, float x, float scale)
    {
        SetPlace(x, HandY, scale);
        NumberOne = s;
    }

    private void DealInto(int s, float x, float scale)
    {
        SetPlace(x, DropHeight, scale);
        dealMoveTargetPoint = new Vector3(x, HandY, 0f);
        dealMove = true;
        NumberOne = s;
    }

    private void CatchInto(float x, float scale)
    {
        SetPlace(x, DropHeight, scale);
        catchMoveTargetPoint = new Vector3(x, HandY, 0f);
        catchMove = true;
        NumberOne = 13;
    }

    /// <summary>
    /// After a discard: a tile one slot away slides over; one two or more slots away lifts by 1.1,
    /// travels at that height and drops into its slot; a tile whose slot is unchanged stays.
    /// </summary>
    private void MoveToSlot(int s, float x)
    {
        ShouldNumberOne = s;
        var d = Math.Abs(NumberOne - s);
        if (d == 0)
        {
            return;
        }
        var p = transform.localPosition;
        if (d == 1)
        {
            moveTargetPoint = new Vector3(x, HandY, p.Z);
            move = true;
        }
        else
        {
            upMoveTargetPoint = new Vector3(p.X, p.Y + LiftHeight, p.Z);
            levelMoveTargetPoint = new Vector3(x, p.Y + LiftHeight, p.Z);
            underMoveMoveTargetPoint = new Vector3(x, HandY, p.Z);
            upMove = true;
        }
        NumberOne = s;
    }
}
