using System.Numerics;

namespace Mahjong.Engine;

/// <summary>A widget that reacts to the pointer; points are in canvas units.</summary>
internal interface IPointerTarget
{
    bool acceptsPointer { get; }

    void PointerDown(Vector2 point);

    void PointerDrag(Vector2 point);

    /// <summary><paramref name="over"/>: the release happened over this same widget.</summary>
    void PointerUp(Vector2 point, bool over);
}
