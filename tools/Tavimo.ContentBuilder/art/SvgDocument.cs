namespace Tavimo.ContentBuilder;

/// <summary>Wraps hand-written shapes in a picture file.</summary>
public static class SvgDocument
{
    public static string Of(int width, int height, string shapes) =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
        {shapes}
        </svg>

        """;
}
