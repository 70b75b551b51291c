namespace Tavimo.ContentBuilder;

/// <summary>One family of content. The builder finds every implementation and runs them in name order.</summary>
public interface IContentSource
{
    /// <summary>Writes the same bytes on every run.</summary>
    void Build(ContentFolder content);
}
