namespace Tavimo;

/// <summary>One answer box. Its first child shows the letter as text, its third as a picture.</summary>
public sealed class LetterBoxScript : Component
{
    public WorldText m_LetterBoxText => GameObject.Children[0].Get<WorldText>();

    public SpriteView m_LetterBoxImageText => GameObject.Children[2].Get<SpriteView>();
}
