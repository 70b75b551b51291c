namespace Tavimo.Engine;

/// <summary>
/// The game's content by path: a file's place under the content folder, without its extension and in any case.
/// Only files that were there at the start can be reached. What is missing loads as null. A file that is there but
/// cannot be read is logged once, by name, and loads as null too, or as a picture that draws nothing.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, string> Files = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, string> Texts = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, SvgFile?> Pictures = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, AudioClip?> Clips = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<string> Unreadable = new(StringComparer.OrdinalIgnoreCase);
    private static readonly string[] TextExtensions = [".csv", ".json", ".txt"];
    private static readonly Providers<Sprite> DrawnSprites = new();
    private static readonly Providers<Template> Templates = new();
    private static readonly SortedSet<string> Missed = new(StringComparer.Ordinal);

    /// <summary>The paths asked for in this run that led to nothing, in ordinal order.</summary>
    public static IReadOnlyCollection<string> MissedPaths => Missed;

    public static string? LoadText(string path)
    {
        if (Texts.GetValueOrDefault(path) is { } provided)
        {
            return provided;
        }

        if (TextFileOf(path) is not { } file)
        {
            return Miss<string>(path);
        }

        try
        {
            return File.ReadAllText(Files[file]);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return CannotRead<string>(file, fault);
        }
    }

    /// <summary>
    /// Reads a text and makes something of it. A text that <paramref name="parse"/> throws on is logged once as
    /// unreadable, naming its file, and gives null, so the caller goes on without it.
    /// </summary>
    public static T? Read<T>(string path, Func<string, T?> parse)
        where T : class
    {
        if (LoadText(path) is not { } text)
        {
            return null;
        }

        try
        {
            return parse(text) ?? throw new FormatException("it holds nothing.");
        }
        catch (Exception fault)
        {
            return CannotRead<T>(Texts.ContainsKey(path) ? path : TextFileOf(path)!, fault);
        }
    }

    /// <summary>The same path gives the same sprite every time.</summary>
    public static Sprite? LoadSprite(string path) =>
        LoadPicture(path)?.Sprite ?? DrawnSprites.Find(path) ?? Miss<Sprite>(path);

    /// <summary>The same path gives the same clip every time; one that cannot be read gives null.</summary>
    public static AudioClip? LoadClip(string path)
    {
        if (!Clips.TryGetValue(path, out var clip) && FileOf(path, ".wav") is { } file)
        {
            Clips[path] = clip = Attempt(path + ".wav", () => AudioClip.Load(file));
        }

        return clip ?? Miss<AudioClip>(path);
    }

    /// <summary>Logs, once for each file, that it cannot be read, and why.</summary>
    public static void CannotRead(string file, string problem)
    {
        lock (Unreadable)
        {
            if (Unreadable.Add(file))
            {
                Log.Error($"{file} cannot be read: {problem}");
            }
        }
    }

    internal static T? CannotRead<T>(string file, Exception fault)
        where T : class
    {
        CannotRead(file, fault.Message);
        return null;
    }

    public static Template? LoadTemplate(string path) => Templates.Find(path) ?? Miss<Template>(path);

    /// <summary>Whether a file of that path, with its extension, was there at the start.</summary>
    public static bool Exists(string file) => Files.ContainsKey(file);

    /// <summary>The paths of the files and provided texts directly in a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder) =>
    [
        .. Files.Keys.Select(file => Path.ChangeExtension(file, null))
            .Concat(Texts.Keys)
            .Where(path => path.LastIndexOf('/') == folder.Length && path.StartsWith(folder, StringComparison.OrdinalIgnoreCase))
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Serves sprites that are drawn by code; the provider gets the rest of the path after the prefix.</summary>
    public static void ProvideSprites(string prefix, Func<string, Sprite?> provider) => DrawnSprites.Add(prefix, provider);

    public static void ProvideTemplates(string prefix, Func<string, Template?> provider) => Templates.Add(prefix, provider);

    public static void ProvideTemplate(string path, Template template) =>
        Templates.Add(path, rest => rest.Length == 0 ? template : null);

    /// <summary>Puts a text in the place of a file, for this run.</summary>
    public static void ProvideText(string path, string text) => Texts[path] = text;

    /// <summary>Parses the pictures under a folder in the background, so that showing them costs no frame.</summary>
    public static void Prepare(string folder)
    {
        if (!Device.Platform.HasDisplay)
        {
            return;
        }

        foreach (var file in Files.Keys.Where(file => file.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase)))
        {
            LoadPicture(Path.ChangeExtension(file, null));
        }
    }

    internal static void Open(string contentFolder)
    {
        foreach (var file in Directory.EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories))
        {
            Files[Path.GetRelativePath(contentFolder, file).Replace('\\', '/')] = file;
        }
    }

    private static T? Miss<T>(string path)
        where T : class
    {
        Missed.Add(path);
        return null;
    }

    private static string? FileOf(string path, string extension) => Files.GetValueOrDefault(path + extension);

    /// <summary>The name under the content folder of the file that holds a text, if there is one.</summary>
    private static string? TextFileOf(string path) =>
        TextExtensions.Select(extension => path + extension).FirstOrDefault(Files.ContainsKey);

    private static T? Attempt<T>(string file, Func<T> load)
        where T : class
    {
        try
        {
            return load();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            return CannotRead<T>(file, fault);
        }
    }

    private static SvgFile? LoadPicture(string path)
    {
        if (!Pictures.TryGetValue(path, out var picture) && FileOf(path, ".svg") is { } file)
        {
            Pictures[path] = picture = Attempt(path + ".svg", () => new SvgFile(file, path + ".svg")) ?? SvgFile.Blank(file);

            // A picture is mostly shown some frames after it is asked for, so that by then it is parsed.
            if (Device.Platform.HasDisplay)
            {
                picture.ParseAhead();
            }
        }

        return picture;
    }
}
