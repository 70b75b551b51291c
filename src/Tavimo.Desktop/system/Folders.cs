namespace Tavimo.Desktop;

/// <summary>Where the game finds its content, and where it saves unless told otherwise.</summary>
public static class Folders
{
    /// <summary>~/.local/share/Tavimo, ~/Library/Application Support/Tavimo or %LOCALAPPDATA%\Tavimo.</summary>
    public static string DefaultData => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tavimo");

    /// <summary>The nearest content/ beside or above the program, so that a build need not copy it.</summary>
    public static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
            {
                return content;
            }
        }

        throw new StartException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
