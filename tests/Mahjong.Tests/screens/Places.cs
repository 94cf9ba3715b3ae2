/*
 * Compares local x and y after rounding to the given decimals; z is ignored.
 */
using Mahjong.Engine;

namespace Mahjong.Tests.Screens;

internal static class Places
{
    public static void AssertAt(float x, float y, Transform t, int precision = 2)
    {
        Assert.Equal(x, t.localPosition.X, precision);
        Assert.Equal(y, t.localPosition.Y, precision);
    }
}
