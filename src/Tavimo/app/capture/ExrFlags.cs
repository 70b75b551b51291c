namespace Tavimo;

/// <summary>How an EXR file stores its pixels.</summary>
public enum ExrFlags
{
    None,
    CompressZIP,
}
