using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavimo.Engine;

/// <summary>The save on disk: one flat JSON object, replaced in a single step, with the copy before it kept.</summary>
/// <param name="durable">Whether a save waits until the disk has it.</param>
public sealed class SaveFile(string folder, bool durable)
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _current = Path.Combine(folder, "progress.json");
    private readonly string _previous = Path.Combine(folder, "progress.previous.json");
    private readonly string _temporary = Path.Combine(folder, "progress.json.tmp");

    /// <summary>
    /// A save read is at most this long, and one written stays within it. The game's own saves come to some tens of
    /// kilobytes, every key of a whole campaign included; so this is far beyond them, yet loads in a moment.
    /// </summary>
    public const long MostBytes = 64L << 20;

    // The most that one character can take in the file, escaped as \u0000.
    private const int MostBytesPerChar = 6;
    private const int DiskFull = 28;
    private const int DiskFullOnWindows = 112;

    /// <summary>The newest readable save, or no values when there is none. Damaged files are set aside.</summary>
    /// <exception cref="DataFolderException">The folder or a file in it cannot be used.</exception>
    public Dictionary<string, object> Load()
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (Read(_current) is { } values)
            {
                return values;
            }

            if (Read(_previous) is { } recovered)
            {
                Save(recovered);
                return recovered;
            }

            return [];
        }
        catch (Exception exception) when (DataFolderException.IsFileFailure(exception))
        {
            throw DataFolderException.Unusable(folder, exception);
        }
    }

    /// <summary>
    /// Stopped at any point, this leaves either the old save or the new one whole. A value too long to be written is
    /// dropped from <paramref name="values"/>, with a warning, so that the rest are still saved.
    /// </summary>
    public void Save(Dictionary<string, object> values)
    {
        DropUnwritable(values);
        try
        {
            using (var stream = OpenTemporary())
            {
                Write(values, stream);
                stream.Flush(flushToDisk: durable);
            }

            if (File.Exists(_current))
            {
                File.Replace(_temporary, _current, _previous);
            }
            else
            {
                File.Move(_temporary, _current);
            }
        }
        catch (Exception exception) when (DataFolderException.IsFileFailure(exception))
        {
            // A full disk leaves an empty or cut-off file behind, which is of no use to anyone.
            DeleteTemporary();
            throw;
        }

        if (durable)
        {
            // The rename itself lives in the folder, which a power cut could otherwise lose.
            FolderSync.Flush(folder);
        }
    }

    /// <summary>Says in a few words for the player why a save failed.</summary>
    public string Explain(Exception failure) => failure switch
    {
        _ when Directory.Exists(_current) => "progress.json is a folder",
        IOException when (failure.HResult & 0xFFFF) is DiskFull or DiskFullOnWindows => "the disk is full",
        UnauthorizedAccessException => "the data folder cannot be written to",
        _ => failure.Message.TrimEnd('.'),
    };

    private static Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        // A pipe or a device (also behind a link) tells no length and may never end, or block the reading for good.
        var info = new FileInfo(file);
        var target = info.LinkTarget is null ? info : info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        var length = target is { Exists: true } ? target.Length : 0;
        if (length is 0 or > MostBytes)
        {
            SetAside(file, length == 0 ? "is empty or not a file" : "is larger than any save");
            return null;
        }

        try
        {
            using var stream = File.OpenRead(file);
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                values[property.Name] = ToValue(property.Value);
            }

            return values;
        }
        // The second is thrown for JSON that is not an object, and for text that is not Unicode.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            SetAside(file, "is damaged");
            return null;
        }
    }

    // What the game has no type for stays as JSON: it reads as the default and is written back unchanged.
    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => new RawJson(element.GetRawText()),
    };

    /// <summary>Drops the longest values until what is written is sure to be short enough to be read back.</summary>
    private static void DropUnwritable(Dictionary<string, object> values)
    {
        static long Bound(KeyValuePair<string, object> pair) =>
            MostBytesPerChar * ((long)pair.Key.Length + TextLength(pair.Value));

        var bound = values.Sum(Bound);
        while (bound > MostBytes)
        {
            var longest = values.MaxBy(Bound);
            values.Remove(longest.Key);
            bound -= Bound(longest);
            var part = longest.Key.Length > TextLength(longest.Value) ? "name" : "value";
            Log.Warning($"\"{Shorten(longest.Key)}\" was dropped from the save: its {part} is too long to write.");
        }
    }

    // A number takes a few characters at most.
    private static int TextLength(object value) => value switch
    {
        string text => text.Length,
        RawJson raw => raw.Text.Length,
        _ => 16,
    };

    private static string Shorten(string key) => key.Length > 40 ? key[..40] + "..." : key;

    // A link planted at the temporary name is replaced, never followed, so nothing outside the folder is written.
    private FileStream OpenTemporary()
    {
        DeleteTemporary();
        return new FileStream(_temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    private void DeleteTemporary()
    {
        try
        {
            File.Delete(_temporary);
        }
        catch (Exception exception) when (DataFolderException.IsFileFailure(exception))
        {
            // Whatever stands there, the write that follows fails on it and is reported.
        }
    }

    private static void SetAside(string file, string why)
    {
        var number = 1;
        while (Path.Exists($"{file}.damaged-{number}"))
        {
            number++;
        }

        var kept = $"{file}.damaged-{number}";
        File.Move(file, kept);
        Log.Warning($"{Path.GetFileName(file)} {why} and was set aside as {Path.GetFileName(kept)}.");
    }

    private static void Write(Dictionary<string, object> values, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            switch (value)
            {
                case string text:
                    writer.WriteStringValue(text);
                    break;
                case int whole:
                    writer.WriteNumberValue(whole);
                    break;
                case float number:
                    writer.WriteRawValue(FloatText(number));
                    break;
                case RawJson raw:
                    writer.WriteRawValue(raw.Text);
                    break;
            }
        }

        writer.WriteEndObject();
    }

    // A whole float is written as 2.0, so that it is still a float when read back.
    private static string FloatText(float number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0";
    }

    private sealed record RawJson(string Text);
}
