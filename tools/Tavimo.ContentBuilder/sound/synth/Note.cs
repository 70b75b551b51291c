using System.Globalization;

namespace Tavimo.ContentBuilder.Sound;

/// <summary>One step of a written phrase: the pitches struck together (none for a rest) and their length.</summary>
internal sealed record Note(double[] Frequencies, double Beats)
{
    // Everything is in C major, so that any effect sits well on either tune.
    private const string Octave = "C.D.EF.G.A.B";

    /// <summary>Reads a phrase such as "C5 E5:0.5 -:2 C4+G4": a beat, half a beat, a long rest, a chord.</summary>
    public static Note[] Phrase(string text) => [.. text.Split(' ').Select(Parse)];

    public static double Frequency(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', >= '0' and <= '9'])
        {
            throw new FormatException($"'{pitch}' is not a pitch of C major, such as C5.");
        }

        var aboveMiddleC = Octave.IndexOf(pitch[0]) + 12 * (pitch[1] - '4');
        return 440 * PortableMath.Interval(aboveMiddleC - Octave.IndexOf('A'));
    }

    private static Note Parse(string text)
    {
        var fields = text.Split(':');
        return new Note(
            fields[0] == "-" ? [] : [.. fields[0].Split('+').Select(Frequency)],
            fields.Length == 1 ? 1 : double.Parse(fields[1], CultureInfo.InvariantCulture));
    }
}
