using System.Text;

namespace Tavimo.ContentBuilder;

/// <summary>Where built files go. A file whose bytes are already right is left untouched.</summary>
public sealed class ContentFolder(string root)
{
    public int FilesChanged { get; private set; }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        var file = Path.Combine(root, path);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        FilesChanged++;
    }
}
