using System.Globalization;
using System.Text;

namespace Tavimo.Desktop;

/// <summary>Appends to tavimo.log. A full log becomes tavimo.previous.log, so both stay small.</summary>
public sealed class LogFile(string folder, long maxBytes = 1 << 20) : IDisposable
{
    private readonly string _file = Path.Combine(folder, "tavimo.log");
    private readonly Lock _gate = new();
    private FileStream? _stream;

    /// <summary>The line is with the system when this returns, so it outlives a crash.</summary>
    public void Write(string line)
    {
        var bytes = Bytes(line);
        lock (_gate)
        {
            try
            {
                if (Open().Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    File.Move(_file, Path.Combine(folder, "tavimo.previous.log"), overwrite: true);
                }

                Open().Write(bytes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and is just when the line is worth seeing.
                Console.Error.WriteLine(line);
            }
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open()
    {
        if (_stream is null)
        {
            var planted = PlantedLink.Remove(_file);
            _stream = new FileStream(_file, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
            if (planted)
            {
                _stream.Write(Bytes($"WARNING {PlantedLink.Warning(_file)}"));
            }
        }

        return _stream;
    }

    private static byte[] Bytes(string line) => Encoding.UTF8.GetBytes(
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n"));
}
