namespace Mahjong.Calculator;

/// <summary>One step of a built-in test hand: a test-hand string to enter, or a change of entry mode.</summary>
public readonly record struct FanTestStep(bool IsMode, string Text)
{
    public static FanTestStep Enter(string tiles) => new(false, tiles);

    public static FanTestStep Mode(string spType) => new(true, spType);
}
