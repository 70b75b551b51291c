using SkiaSharp;

namespace Tavimo;

/// <summary>A developer's tool: writes what a camera sees to a picture file under the data folder.</summary>
public class CaptureTheObject : Component
{
    public required Camera CaptureCamera;
    public int CaptureWidth = 512;
    public int CaptureHeight = 512;

    /// <summary>Leaves the background clear, in every format that can.</summary>
    public bool CaptureTransparent = true;

    /// <summary>A folder within the data folder.</summary>
    public string CapturePath = "Captures";
    public Extension CaptureExtension = Extension.PNG;
    public ExrFlags CaptureEXRFlags = ExrFlags.CompressZIP;
    public bool FilenameCustomToggle;
    public string FilenameCustomValue = "";

    /// <summary>The path of the last file written.</summary>
    public string CaptureLast { get; private set; } = "";

    protected virtual string DefaultName => $"{Device.Now:yyyy-MM-dd-HH-mm-ss}";

    /// <summary>Never replaces a file: a name that is taken gets a number.</summary>
    /// <exception cref="IOException">The file cannot be written, or would lie outside the data folder.</exception>
    public virtual void Capture()
    {
        var folder = Directory.CreateDirectory(InDataFolder(CapturePath)).FullName;
        var path = FreePath(folder, FileName());
        var transparent = CaptureTransparent && CaptureExtension != Extension.JPG;
        var background = transparent ? Color.Clear : CaptureCamera.Background;
        using var picture = Renderer.Capture(CaptureCamera, CaptureWidth, CaptureHeight, background);
        File.WriteAllBytes(path, Encode(picture));
        CaptureLast = path;
        Log.Info($"Screenshot '{Path.GetFileName(path)}' saved to '{CapturePath}'");
    }

    protected static string InDataFolder(string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Device.DataFolder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(Path.Combine(root, folder) + Path.DirectorySeparatorChar);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new IOException($"Captures stay in the data folder, and \"{folder}\" is outside it.");
    }

    /// <summary>The name with nothing left in it that could lead to another folder.</summary>
    protected static string Plain(string name) =>
        string.Join('_', name.Split([.. Path.GetInvalidFileNameChars(), '\\', ':']));

    private static string FreePath(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        for (var copy = 1; File.Exists(path); copy++)
        {
            path = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(name)} ({copy}){Path.GetExtension(name)}");
        }

        return path;
    }

    private string FileName()
    {
        var extension = $".{CaptureExtension}".ToLowerInvariant();
        var name = Plain(FilenameCustomToggle && FilenameCustomValue.Length > 0 ? FilenameCustomValue : DefaultName);
        return name.EndsWith(extension, StringComparison.OrdinalIgnoreCase) ? name : name + extension;
    }

    private byte[] Encode(SKBitmap picture)
    {
        switch (CaptureExtension)
        {
            case Extension.EXR:
                return ExrWriter.Encode(picture, CaptureEXRFlags);
            case Extension.TGA:
                return TgaWriter.Encode(picture);
            case Extension.JPG:
                using (var data = picture.Encode(SKEncodedImageFormat.Jpeg, 90))
                {
                    return data.ToArray();
                }

            default:
                // Packed lightly, as a room is captured in the middle of its celebration: the same pixels, written in
                // a few milliseconds rather than a couple of frames.
                using (var pixels = picture.PeekPixels())
                using (var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!)
                {
                    return data.ToArray();
                }
        }
    }
}
