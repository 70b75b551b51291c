namespace Tavimo;

/// <summary>One emoji prompt.</summary>
public sealed class PromptClass
{
    public string m_GenmojiSpriteImageName = "";

    /// <summary>The prompt's words, joined by "_". It names the prompt, its saved flags and its picture.</summary>
    public string m_PromptCommond = "";

    /// <summary>One flag for each word, joined by "_"; "B" marks a blank.</summary>
    public string m_PromptRenderingValue = "";

    /// <summary>The blank words, in the order that they stand in the prompt.</summary>
    public List<BlankSpaceClass> m_BlankSpaceWordList = [];

    public int m_PromptLenght;
}
