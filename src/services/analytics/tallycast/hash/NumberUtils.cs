/*
 * Writes a whole number in a base from 2 to 36 by repeated division; AnalyticsHashUtils uses it
 * for base 36.
 */
namespace Vantrel.Tallycast.Hash;

/// <summary>Numbers in bases that the class library does not print.</summary>
public static class NumberUtils
{
    const string Digits = "0123456789abcdefghijklmnopqrstuvwxyz";

    public static string ToString(long value, int toBase)
    {
        if (toBase < 2)
            throw new ArgumentException("Base must be >= 2");
        if (toBase > Digits.Length)
            throw new ArgumentException("Base must be <= 36");

        var text = "";
        // Remainders arrive lowest digit first, so each goes in front: 71 in base 36 gives z, then
        // 1, hence 1z. Int128 can hold the absolute value of long.MinValue, and the test for empty
        // text makes 0 print as 0.
        for (var rest = Int128.Abs(value); rest > 0 || text == ""; rest /= toBase)
            text = Digits[(int)(rest % toBase)] + text;
        return value < 0 ? "-" + text : text;
    }
}
