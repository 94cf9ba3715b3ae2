using System.Numerics;

namespace Mahjong.Engine;

/// <summary>One finger on the screen: its id and its position in pixels (top-left origin, y down).</summary>
public readonly record struct Touch(int fingerId, Vector2 position);
