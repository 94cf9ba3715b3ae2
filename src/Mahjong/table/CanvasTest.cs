/*
 * Start does all the work: it copies the shared canvas tile template beneath this object, then
 * places the copy and sets its face.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Game;

namespace Mahjong.Table;

/// <summary>A diagnostic: one canvas tile, the characters 1, at (200, 200) under this object.</summary>
public sealed class CanvasTest : Component
{
    protected override void Start()
    {
        var tile = Instantiate(TableContext.Of(this).assets.CanvasCardTemplate ?? throw new InvalidOperationException("No canvas tile template."), transform);
        tile.transform.localPosition = new Vector3(200f, 200f, 0f);
        // Child 1 holds the face, as in Assets.FaceUp, but here it is an Image; without one the
        // copy keeps the template's look.
        var face = tile.transform.GetChild(1).gameObject.GetComponent<Image>();
        if (face is not null)
        {
            face.sprite = scene.resources.LoadSprite("Sprites/card1");
        }
    }
}
