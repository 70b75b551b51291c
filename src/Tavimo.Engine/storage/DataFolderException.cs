namespace Tavimo.Engine;

/// <summary>The data folder cannot be used. The message is one line, written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause)
{
    internal static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static DataFolderException Unusable(string folder, Exception cause) =>
        new($"Progress cannot be saved in {folder} ({cause.Message}) Choose another folder with --data-dir.", cause);
}
