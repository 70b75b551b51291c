namespace Tavimo.Engine;

/// <summary>
/// The game's content by path: a file's place under the content folder, without its extension and in any case.
/// Only files that were there at the start can be reached. What is missing loads as null.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, string> Files = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, string> Texts = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, SvgFile> Pictures = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Providers<Sprite> DrawnSprites = new();
    private static readonly Providers<Template> Templates = new();
    private static readonly SortedSet<string> Missed = new(StringComparer.Ordinal);

    /// <summary>The paths asked for in this run that led to nothing, in ordinal order.</summary>
    public static IReadOnlyCollection<string> MissedPaths => Missed;

    public static string? LoadText(string path) =>
        Texts.GetValueOrDefault(path)
        ?? ((FileOf(path, ".csv") ?? FileOf(path, ".json") ?? FileOf(path, ".txt")) is { } file
            ? File.ReadAllText(file)
            : Miss<string>(path));

    /// <summary>The same path gives the same sprite every time.</summary>
    public static Sprite? LoadSprite(string path) =>
        LoadPicture(path)?.Sprite ?? DrawnSprites.Find(path) ?? Miss<Sprite>(path);

    /// <summary>The same path gives the same clip every time.</summary>
    public static AudioClip? LoadClip(string path)
    {
        if (!Clips.TryGetValue(path, out var clip) && FileOf(path, ".wav") is { } file)
        {
            Clips[path] = clip = AudioClip.Load(file);
        }

        return clip ?? Miss<AudioClip>(path);
    }

    public static Template? LoadTemplate(string path) => Templates.Find(path) ?? Miss<Template>(path);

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

        var pictures = Files.Keys
            .Where(file => file.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
            .Select(file => LoadPicture(Path.ChangeExtension(file, null)))
            .ToList();
        Task.Run(() => pictures.ForEach(picture => _ = picture?.Picture));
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

    private static SvgFile? LoadPicture(string path)
    {
        if (!Pictures.TryGetValue(path, out var picture) && FileOf(path, ".svg") is { } file)
        {
            Pictures[path] = picture = new SvgFile(file);
        }

        return picture;
    }
}
