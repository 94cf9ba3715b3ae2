namespace Mahjong.Calculator;

/// <summary>
/// One token of a test-hand string: a letter for the kind and, for the three suits, a face digit
/// ("w1" the 1 of characters, "b5" the 5 of dots, "t9" the 9 of bamboo, "d" East, "m" White).
/// </summary>
public static class FanTestToken
{
    /// <summary>
    /// Reads the suit code and face of a token. Empty tokens, unknown letters and suited tokens
    /// without exactly one digit 1–9 after the letter name no tile and are skipped by the caller.
    /// </summary>
    public static bool TryRead(string token, out int t, out int d)
    {
        t = 0;
        d = 0;
        if (token.Length == 0)
        {
            return false;
        }
        var honour = token[0] switch
        {
            'd' => 1,
            'n' => 2,
            'x' => 3,
            'p' => 4,
            'z' => 5,
            'f' => 6,
            'm' => 7,
            _ => 0,
        };
        if (honour > 0)
        {
            (t, d) = (4, honour);
            return true;
        }
        var suit = token[0] switch
        {
            'w' => 1,
            'b' => 2,
            't' => 3,
            _ => 0,
        };
        if (suit == 0 || token.Length != 2 || token[1] is < '1' or > '9')
        {
            return false;
        }
        (t, d) = (suit, token[1] - '0');
        return true;
    }
}
