using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Tavimo;

/// <summary>A developer's tool: writes what a camera sees to a picture file under the data folder.</summary>
public class CaptureTheObject : Component
{
    public required Camera CaptureCamera;
    public int CaptureWidth = 512;
    public int CaptureHeight = 512;

    /// <summary>Draws in float pixels, so that linear colours keep their dark shades until they are encoded.</summary>
    public bool CaptureHDR = true;

    /// <summary>Leaves the background clear, in every format that can.</summary>
    public bool CaptureTransparent = true;

    /// <summary>A folder within the data folder.</summary>
    public string CapturePath = "Captures";
    public Extension CaptureExtension = Extension.PNG;
    public ExrFlags CaptureEXRFlags = ExrFlags.CompressZIP;
    public bool FilenameCustomToggle;
    public string FilenameCustomValue = "";

    /// <summary>
    /// Packs and writes each picture away from the frames. The file gets its name only once it is whole, and a
    /// fault is logged when it is found.
    /// </summary>
    public bool WritesAway;

    private Task<Exception?> _writing = Task.FromResult<Exception?>(null);

    /// <summary>The path of the last file written; asking waits until that file is whole.</summary>
    public string CaptureLast
    {
        get
        {
            FinishWriting();
            return field;
        }

        private set;
    } = "";

    protected virtual string DefaultName => $"{Device.Now:yyyy-MM-dd-HH-mm-ss}";

    /// <summary>Never replaces a file: a name that is taken gets a number.</summary>
    /// <exception cref="IOException">The file cannot be written, or would lie outside the data folder.</exception>
    public virtual void Capture()
    {
        // A name counts as free only once the file before has taken its own.
        FinishWriting();
        var folder = Directory.CreateDirectory(InDataFolder(CapturePath)).FullName;
        var path = FreePath(folder, FileName());
        var develop = Render();
        var (format, flags) = (CaptureExtension, CaptureEXRFlags);
        var saved = $"Screenshot '{Path.GetFileName(path)}' saved to '{CapturePath}'";
        if (WritesAway)
        {
            var writing = _writing = Task.Run(() => Write(develop(), format, flags, path));
            Wait.Until(() => writing.IsCompleted).WhileAlive(this).Then(() => Report(writing.Result, saved));
            return;
        }

        if (Write(develop(), format, flags, path) is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
        }

        Log.Info(saved);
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

    /// <summary>Waits for the file being written away, if there is one.</summary>
    protected void FinishWriting() => _writing.Wait();

    private static void Report(Exception? fault, string saved)
    {
        if (fault is not null)
        {
            Log.Error(fault);
        }
        else
        {
            Log.Info(saved);
        }
    }

    /// <summary>Writes under a passing name first, so that no one finds the file half written.</summary>
    private Exception? Write(CapturedPixels picture, Extension format, ExrFlags flags, string path)
    {
        var part = path + ".part";
        try
        {
            File.WriteAllBytes(part, Encode(picture, format, flags));
            File.Move(part, path, overwrite: true);
            CaptureLast = path;
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves a cut-off file behind, which nothing would ever use.
            if (File.Exists(part))
            {
                File.Delete(part);
            }

            return fault;
        }
    }

    /// <summary>
    /// Takes what the camera sees now, and tells how to turn it into pixels with their colours encoded as the file's
    /// format holds them: once, on any thread.
    /// </summary>
    private Func<CapturedPixels> Render()
    {
        var floats = CaptureHDR || CaptureExtension == Extension.EXR;
        var transparent = CaptureTransparent && CaptureExtension != Extension.JPG;
        var (exr, linear, size) = (CaptureExtension == Extension.EXR, Renderer.CapturesInLinearLight,
            new SKSizeI(CaptureWidth, CaptureHeight));
        var toGamma = linear && !exr && CaptureHDR;

        // A camera that the screen shows has its ground under everything it draws, as on the screen; what of it is
        // see-through is found by drawing it on black and on white.
        var grounds = transparent && !CaptureCamera.ForCapturesOnly;
        var ground = transparent ? Color.Clear : CaptureCamera.Background;
        var drawing = Renderer.Record(CaptureCamera, CaptureWidth, CaptureHeight);
        return () =>
        {
            using (drawing)
            {
                var picture = grounds
                    ? CapturedPixels.FromGrounds(On(Color.Black), On(Color.White))
                    : On(ground);
                if (toGamma)
                {
                    picture.LinearToGamma();
                }
                else if (!linear && exr)
                {
                    picture.GammaToLinear();
                }

                return picture;
            }
        };

        CapturedPixels On(Color under)
        {
            using var drawn = Renderer.Develop(drawing, size, under, floats, linear);
            return CapturedPixels.Of(drawn);
        }
    }

    private static string FreePath(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        for (var copy = 1; File.Exists(path); copy++)
        {
            var numbered = string.Format("{0} ({1})", Path.GetFileNameWithoutExtension(name), copy);
            path = Path.Combine(folder, numbered + Path.GetExtension(name));
        }

        return path;
    }

    private string FileName()
    {
        var extension = $".{CaptureExtension}".ToLowerInvariant();
        var name = Plain(FilenameCustomToggle && FilenameCustomValue.Length > 0 ? FilenameCustomValue : DefaultName);
        return name.EndsWith(extension, StringComparison.OrdinalIgnoreCase) ? name : name + extension;
    }

    private static byte[] Encode(CapturedPixels picture, Extension format, ExrFlags flags)
    {
        if (format == Extension.EXR)
        {
            return ExrWriter.Encode(picture, flags);
        }

        using var bytes = picture.ToBytes();
        switch (format)
        {
            case Extension.TGA:
                return TgaWriter.Encode(bytes);
            case Extension.JPG:
                using (var data = bytes.Encode(SKEncodedImageFormat.Jpeg, 90))
                {
                    return data.ToArray();
                }

            default:
                // Packed lightly, as a room is captured in the middle of its celebration: the same pixels, written in
                // a few milliseconds rather than a couple of frames.
                using (var pixels = bytes.PeekPixels())
                using (var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!)
                {
                    return data.ToArray();
                }
        }
    }
}
