using System.Globalization;

namespace Tavimo;

/// <summary>
/// Writes and reads every date in the save file. A date is written in the current culture, which changes with the
/// player's language, so reading also tries the other cultures that the game can set.
/// </summary>
public static class SavedDates
{
    private const string ShortForm = "d";
    private const string LongForm = "D";
    private const string DateAndTimeForm = "G";

    private static readonly string[] Forms = [ShortForm, LongForm, DateAndTimeForm];

    public static string ShortDate(DateTime date) => Format(date, ShortForm);

    public static string LongDate(DateTime date) => Format(date, LongForm);

    public static string DateAndTime(DateTime moment) => Format(moment, DateAndTimeForm);

    /// <summary>Reads any of the three forms; null for a text that is empty or no date in any culture.</summary>
    public static DateTime? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        // Lenient parsing would read 03/04/2026 day first in one culture and month first in another. A reading
        // is only certain when its culture would have written this very text.
        CultureInfo[] cultures = [Device.Culture, .. LanguageCultures.All];
        return First(cultures, culture => ParseExactly(text, culture))
            ?? First(cultures, culture => ParseLeniently(text, culture));
    }

    private static string Format(DateTime date, string form) =>
        date.ToString(form, Covers(Device.Culture, date) ? Device.Culture : CultureInfo.InvariantCulture);

    // The Arabic calendar only reaches from 1900 to 2077 and throws outside that range.
    private static bool Covers(CultureInfo culture, DateTime date)
    {
        var calendar = culture.DateTimeFormat.Calendar;
        return date >= calendar.MinSupportedDateTime && date <= calendar.MaxSupportedDateTime;
    }

    private static DateTime? First(CultureInfo[] cultures, Func<CultureInfo, DateTime?> parse) =>
        cultures.Select(parse).FirstOrDefault(date => date is not null);

    private static DateTime? ParseExactly(string text, CultureInfo culture) =>
        DateTime.TryParseExact(text, Forms, culture, DateTimeStyles.None, out var date)
        && Covers(culture, date)
        && Forms.Any(form => date.ToString(form, culture) == text)
            ? date
            : null;

    // For a text that another system wrote with slightly different patterns. An Arabic year such as 1448 must not
    // pass for a Gregorian one.
    private static DateTime? ParseLeniently(string text, CultureInfo culture) =>
        DateTime.TryParse(text, culture, DateTimeStyles.NoCurrentDateDefault, out var date) && date.Year >= 1900
            ? date
            : null;
}
