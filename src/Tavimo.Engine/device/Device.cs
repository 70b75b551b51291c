using System.Globalization;

namespace Tavimo.Engine;

/// <summary>The machine as the game sees it.</summary>
public static class Device
{
    public static DateTime Now => Platform.Now();

    public static DateTime Today => Now.Date;

    public static bool IsOnline => Platform.IsOnline();

    public static string DataFolder => Platform.DataFolder;

    /// <summary>False in a headless run, which has no frames to get ready for.</summary>
    public static bool HasDisplay => Platform.HasDisplay;

    /// <summary>The culture of dates and letter case. Text that names no culture is the same everywhere.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    internal static Platform Platform
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started.");
        set;
    }

    /// <summary>Hands an https or mailto link to the system; anything else is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto")
        {
            Platform.OpenLink(uri);
        }
        else
        {
            Log.Warning($"Not opening \"{link}\": only https and mailto links are opened.");
        }
    }
}
