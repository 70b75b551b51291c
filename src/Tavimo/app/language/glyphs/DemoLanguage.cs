using TVM.Indic;

namespace Tavimo;

/// <summary>
/// A screen to try the converters on: choose a script and its sample text is written into the field and converted.
/// </summary>
public sealed class DemoLanguage : Component
{
    private const string EnglishText = "Hi, How are you?";

    public required DemoDropDown m_Dropdown;
    public required DemoInputField m_InputField;

    private readonly Dictionary<Language, string> texts = [];

    private static LanguageController Controller => LanguageController.Current;

    /// <summary>Writes the chosen script's sample into the field, to be converted there.</summary>
    public void ApplyLanguage()
    {
        if (ChosenLanguage() is not { } language)
        {
            return;
        }

        m_InputField.Text = language == Language.English ? EnglishText : texts.GetValueOrDefault(language, "");
        Controller.Language = language;
        Controller.ChangeLanguage = true;
    }

    /// <summary>Converts what the field holds now, in the chosen script's font.</summary>
    public void UpdateInputField()
    {
        if (ChosenLanguage() is not null)
        {
            m_InputField.GameObject.Get<LanguageReplacer>().UpdateInputfield();
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var (language, resource) in new[]
        {
            (Language.Tamil, "JsonTexts/TamilLang"), (Language.Hindi, "JsonTexts/HindiLang"),
            (Language.Telugu, "JsonTexts/TeluguLang"), (Language.Kannada, "JsonTexts/KannadaLang"),
        })
        {
            if (Resources.LoadText(resource) is { } text)
            {
                texts[language] = text.Trim();
            }
        }

        ApplyLanguage();
    }

    private Language? ChosenLanguage() => m_Dropdown.Caption.Text.ToUpperInvariant() switch
    {
        "TAMIL" => Language.Tamil,
        "ENGLISH" => Language.English,
        "HINDI" => Language.Hindi,
        "TELUGU" => Language.Telugu,
        "KANNADA" => Language.Kannada,
        _ => null,
    };
}
