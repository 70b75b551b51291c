namespace Tavimo.ContentBuilder.Sound;

/// <summary>
/// Sine and exponential from plain arithmetic. The system's own differ in their last bits from machine to machine,
/// which would change the committed sound files.
/// </summary>
internal static class PortableMath
{
    private const double Ln2 = 0.6931471805599453;
    private const double Ln10 = 2.302585092994046;

    /// <summary>The sine of an angle given in whole turns.</summary>
    public static double Sin(double turns)
    {
        var turn = turns - Math.Round(turns);
        var x = Math.Tau * (Math.Abs(turn) > 0.25 ? Math.CopySign(0.5, turn) - turn : turn);
        var square = x * x;
        return x * (1 - square / 6 * (1 - square / 20 * (1 - square / 42 * (1 - square / 72 * (1 - square / 110)))));
    }

    public static double Exp(double x)
    {
        var doublings = Math.Round(x / Ln2);
        var rest = x - doublings * Ln2;
        var sum = 1.0;
        for (var term = 12; term >= 1; term--)
        {
            sum = 1 + sum * rest / term;
        }

        return Math.ScaleB(sum, (int)doublings);
    }

    /// <summary>The ratio of two frequencies so many semitones apart.</summary>
    public static double Interval(double semitones) => Exp(semitones / 12 * Ln2);

    public static double Gain(double decibels) => Exp(decibels / 20 * Ln10);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> does, and stays flat outside that range.</summary>
    public static double Ramp(double x)
    {
        var t = Math.Clamp(x, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
