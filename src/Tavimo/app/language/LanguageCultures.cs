using System.Globalization;

namespace Tavimo;

/// <summary>The cultures that choosing a language can set.</summary>
public static class LanguageCultures
{
    /// <summary>Every culture that the game can run in, the invariant one of a fresh install first.</summary>
    public static IReadOnlyList<CultureInfo> All { get; } =
    [
        CultureInfo.InvariantCulture,
        .. Enum.GetValues<SelectedLanguageEnum>().Select(NameFor).OfType<string>().Select(Find),
    ];

    /// <summary>The name of a language's culture, or null when choosing it leaves the culture as it is.</summary>
    public static string? NameFor(SelectedLanguageEnum language) => language switch
    {
        SelectedLanguageEnum.English => "en-US",
        SelectedLanguageEnum.Telugu => "te-IN",
        SelectedLanguageEnum.Arabic => "ar-SA",
        _ => null,
    };

    /// <summary>The culture of this name, or the invariant one when the system does not know it.</summary>
    public static CultureInfo Find(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            // A damaged save, or a system without this culture, still starts: numbers and dates as on a fresh install.
            return CultureInfo.InvariantCulture;
        }
    }
}
