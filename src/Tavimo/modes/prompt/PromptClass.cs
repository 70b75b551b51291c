namespace Tavimo;

/// <summary>One emoji prompt.</summary>
public sealed class PromptClass
{
    public string m_GenmojiSpriteImageName = "";

    /// <summary>The prompt's words, joined by "_".</summary>
    public string m_PromptCommond = "";

    /// <summary>One flag for each word, joined by "_"; "B" marks a blank.</summary>
    public string m_PromptRenderingValue = "";
}
