namespace Mahjong.Calculator;

/// <summary>A built-in test hand: the button that enters it and its steps.</summary>
public sealed record FanTestScript(string Button, FanTestStep[] Steps);
