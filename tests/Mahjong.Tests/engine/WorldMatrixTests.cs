/*
 * Compares the matrix and position a transform keeps with values worked out from the local ones
 * alone. Random changes are applied to a small tree, with reads in between so that there are kept
 * values to go stale. At the end every object is compared with Afresh and PositionAfresh, which
 * walk up the parents and use nothing kept.
 */
using System.Numerics;
using CsCheck;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

/// <summary>
/// A transform keeps its frame matrix and position until it or an object above it moves; whatever
/// was moved, scaled, turned or put elsewhere in the tree, the kept ones must be those worked out afresh.
/// </summary>
public class WorldMatrixTests
{
    private enum Change { Move, Scale, Turn, SameMove, Reparent, ToTop, Ask }

    private static readonly Gen<(Change change, int a, int b, float value)[]> Changes =
        Gen.Select(Gen.Enum<Change>(), Gen.Int[0, 100], Gen.Int[0, 100], Gen.Float[-3f, 3f]).Array[1, 60];

    /// <summary>
    /// X and Y go through the parents' matrices, while Z is a plain sum: 0.5 under a parent at 1
    /// gives 1.5, whatever the scale or turn.
    /// </summary>
    private static Vector3 PositionAfresh(Transform t)
    {
        var xy = Vector2.Transform(new Vector2(t.localPosition.X, t.localPosition.Y), t.parent is null ? Matrix3x2.Identity : Afresh(t.parent));
        var above = 0f;
        for (var p = t.parent; p is not null; p = p.parent)
        {
            above += p.localPosition.Z;
        }
        return new Vector3(xy, t.localPosition.Z + above);
    }

    /// <summary>
    /// System.Numerics applies the left factor first, so the product starts with the object's own
    /// matrix and ends with the topmost parent's.
    /// </summary>
    private static Matrix3x2 Afresh(Transform t)
    {
        var matrix = t.LocalMatrix();
        for (var p = t.parent; p is not null; p = p.parent)
        {
            matrix *= p.LocalMatrix();
        }
        return matrix;
    }

    [Fact]
    public void The_kept_matrix_and_position_follow_every_change_above_them()
    {
        Changes.Sample(changes =>
        {
            var scene = new HeadlessRunner().scene;
            // A small tree: a chain of four with a side branch, so that moves near the top reach deep objects.
            var objects = new List<Transform> { new GameObject(scene, "top").transform };
            for (var i = 1; i < 6; i++)
            {
                // o1 to o4 each hang under the object before, and o5 branches off o1.
                objects.Add(new GameObject("o" + i, objects[i == 5 ? 1 : i - 1]).transform);
            }
            foreach (var (change, a, b, value) in changes)
            {
                var t = objects[a % objects.Count];
                switch (change)
                {
                    case Change.Move:
                        t.localPosition = new Vector3(value, -value / 2f, value / 3f);
                        break;
                    case Change.Scale:
                        // With value between -3 and 3 the scale runs from 0.25 to 1.75, so it
                        // never reaches zero.
                        t.localScale = new Vector3(1f + (value / 4f), 1f, 1f);
                        break;
                    case Change.Turn:
                        t.localRotation = value;
                        break;
                    case Change.SameMove:
                        // Writing back the same position must leave the kept values right, too.
                        t.localPosition = t.localPosition;
                        break;
                    case Change.Reparent when objects[b % objects.Count] is var under && !under.IsChildOf(t):
                        t.SetParent(under);
                        break;
                    case Change.ToTop:
                        t.SetParent(null);
                        break;
                    case Change.Ask:
                        // The results are dropped; reading is what makes the transform keep them,
                        // so that a later change above has something to invalidate.
                        _ = t.WorldMatrix();
                        _ = t.position;
                        break;
                }
            }
            foreach (var t in objects)
            {
                // The comparison is exact, without tolerance, so Afresh must multiply in an order
                // that rounds alike.
                Assert.Equal(Afresh(t), t.WorldMatrix());
                Assert.Equal(PositionAfresh(t), t.position);
            }
        }, iter: 300);
    }
}
