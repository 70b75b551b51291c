namespace Tavimo;

/// <summary>One word of praise: the key of its picture among the language's sprites, and the picture.</summary>
public sealed record ProgressFeedBackClass(string m_SpriteKey)
{
    public Sprite? m_SpriteRef { get; set; }
}
