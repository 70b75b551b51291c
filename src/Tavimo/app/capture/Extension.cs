namespace Tavimo;

/// <summary>The file formats of a capture.</summary>
public enum Extension
{
    EXR,
    JPG,
    PNG,
    TGA,
}
