namespace Tavimo;

/// <summary>Writes and reads the texts of labels and of the letters in answer boxes.</summary>
public class TavimoTextScript
{
    public virtual void SetText(GameObject node, string text) => SetText(node.Get<WorldText>(), text);

    public virtual void SetText(WorldText label, string text) => label.Text = text;

    public virtual void SetText(UiText label, string text) => label.Text = text;

    /// <summary>Writes to one child, or without an index to all of them.</summary>
    public virtual void SetGameObjChildText(GameObject node, string text, int? childIndex = null)
    {
        foreach (var child in childIndex is { } index ? [node.Children[index]] : node.Children)
        {
            SetText(child, text);
        }
    }

    public virtual void SetTextUI(GameObject node, string text) => SetText(node.Get<UiText>(), text);

    /// <summary>Writes the letter of the answer box that the object is a child of, alike in every language.</summary>
    public void SetText(GameObject boxChild, SelectedLanguageEnum language, string letter)
    {
        if (boxChild.Parent?.Find<LetterBoxScript>() is { } box)
        {
            SetText(box.m_LetterBoxText, letter);
        }
    }

    /// <summary>Shows the language's picture of a letter in the answer box that the object is a child of.</summary>
    public void SetTextImage(GameObject boxChild, SelectedLanguageEnum language, string letter)
    {
        if (boxChild.Parent?.Find<LetterBoxScript>() is { } box)
        {
            box.m_LetterBoxImageText?.Sprite = LanguageSpriteManager.GetLanguageImageSprite(language, letter);
        }
    }

    public string GetStringValue(GameObject node) => node.Get<WorldText>().Text;
}
