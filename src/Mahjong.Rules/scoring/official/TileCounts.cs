using System.Runtime.CompilerServices;

namespace Mahjong.Scoring.Official;

/// <summary>How many tiles of each kind (0–33) a hand holds; a value, so a search can copy it freely.</summary>
[InlineArray(KindCount)]
internal struct TileCounts
{
    public const int KindCount = 34;

    private byte first;

    public static bool IsSuited(int kind) => kind < 27;

    public static bool IsTerminal(int kind) => kind < 27 && kind % 9 is 0 or 8;

    public static bool IsTerminalOrHonour(int kind) => kind >= 27 || kind % 9 is 0 or 8;

    public static bool IsWind(int kind) => kind is >= 27 and <= 30;

    public static bool IsDragon(int kind) => kind >= 31;
}
