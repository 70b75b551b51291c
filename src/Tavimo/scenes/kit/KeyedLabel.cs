namespace Tavimo.Scenes;

/// <summary>Looks its label's text up each time it is shown, since some labels are built before a language is chosen.</summary>
public sealed class KeyedLabel(string key) : Component
{
    protected override void OnEnable()
    {
        var label = GameObject.Get<TextMesh>();
        label.Text = TavimoLanguageScript.Instance.GetTextAccordingToLanguage(key);
        label.RightToLeft = TavimoLanguageScript.IsArabicActive;
    }
}
