namespace Tavimo;

/// <summary>Reads the colours of a catalogue file.</summary>
public static class ColorHexConvertorForMultiGame
{
    /// <summary>RGB, RGBA, RRGGBB or RRGGBBAA, with or without "#". Anything else is white.</summary>
    public static Color hexToColor(string text)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is 3 or 4)
        {
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        }

        return digits.Length is 6 or 8 && digits.All(char.IsAsciiHexDigit) ? Color.Hex(digits) : Color.White;
    }
}
