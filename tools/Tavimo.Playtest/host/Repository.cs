/*
 * Climbs from the program's own folder to the nearest one that holds Tavimo.slnx, and finds the
 * content folder from there.
 */
namespace Tavimo.Playtest;

/// <summary>The checkout that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Root, "content");

    /// <summary>
    /// At the top of the drive GetDirectoryName gives null, which ends the climb with the
    /// exception.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Tavimo.slnx"))
            ? folder
            : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("Not inside a checkout."));
}
