namespace Tavimo;

/// <summary>
/// Prepares the Indic text of the label on its object. Labels shape their text themselves, so without a table of
/// replacements it stays as it was written.
/// </summary>
public sealed class LanguageReplacer : Component
{
    /// <summary>The label's text as it was before the last conversion.</summary>
    public string OriginalText { get; private set; } = "";

    /// <summary>Called after the label's text has been set. It acts only in Telugu.</summary>
    public void ChangeTextAccordingToLanguage()
    {
        if (TavimoLanguageScript.IsTeluguLanguageActive && GameObject.Find<TextMesh>() is { } label)
        {
            OriginalText = label.Text;
        }
    }
}
