using System.Numerics;

namespace Mahjong.Engine;

/// <summary>What the draw walk carries down the tree.</summary>
internal readonly record struct FrameContext(Matrix3x2 matrix, float alpha, bool inCanvas, ScreenRect clip);
