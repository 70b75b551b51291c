using TVM.Indic;

namespace Tavimo;

/// <summary>
/// Rewrites the Indic text of the label, field or drop-down on its object with the converter of its language, in
/// that language's font. In the game it acts only in Telugu.
/// </summary>
public sealed class LanguageReplacer : Component
{
    private TextMesh? text;
    private DemoInputField? inputField;
    private DemoDropDown? dropdown;

    public Language _Language { get; private set; } = Language.English;

    // The font slots. Labels shape their text, so each script's own font draws it as written.
    public Font? English { get; private set; }

    public Font? Tamil { get; private set; }

    public Font? Hindi { get; private set; }

    public Font? Telugu { get; private set; }

    public Font? Kannada { get; private set; }

    /// <summary>The text before the last conversion.</summary>
    public string OriginalText { get; private set; } = "";

    public string Convertedvalue { get; private set; } = "";

    private static LanguageController Controller => LanguageController.Current;

    /// <summary>Called after the label's text has been set. It acts only in Telugu.</summary>
    public void ChangeTextAccordingToLanguage()
    {
        if (TavimoLanguageScript.IsTeluguLanguageActive)
        {
            Controller.ChangeLanguage = false;
            ChangeLanguage(Controller.Language);
        }
    }

    public void ChangeLanguage(Language language)
    {
        if (language == Language.English)
        {
            if (FontOf(language) is { } english)
            {
                _Language = Language.English;
                SetFont(english);
            }

            return;
        }

        if (language is Language.Tamil or Language.Hindi or Language.Telugu or Language.Kannada)
        {
            _Language = language;
            SetFont(FontOf(language));
        }

        UpdateMe();
    }

    public void UpdateMe()
    {
        OriginalText = text?.Text ?? inputField?.Text ?? dropdown?.Caption.Text ?? "";
        Log.Info($"Converting into {_Language}");
        ConvertLang.SetLanguage(_Language);
        Convertedvalue = ConvertLang.Convert(OriginalText);
        text?.Text = Convertedvalue;
        inputField?.Text = Convertedvalue;
        dropdown?.Caption.Text = Convertedvalue;
    }

    public void UpdateInputfield()
    {
        var language = Controller.Language;
        if (language is Language.English or Language.Tamil or Language.Hindi or Language.Telugu or Language.Kannada
            && inputField is not null && FontOf(language) is { } font)
        {
            inputField.Font = font;
            if (language != Language.English)
            {
                UpdateMe();
            }
        }
    }

    protected override void OnWake() => FindTargets();

    protected override void OnEnable() => FindTargets();

    protected override void OnFirstFrame()
    {
        (English, Tamil) = (new Font("Noto Sans Tamil"), new Font("Noto Sans Tamil"));
        (Hindi, Telugu, Kannada) = (new Font("Noto Sans Devanagari"), new Font("Noto Sans Telugu"), new Font("Noto Sans Kannada"));
    }

    // Each replacer converts one label for each raising of the controller's flag.
    protected override void OnFrame()
    {
        if (LanguageController.instance is { ChangeLanguage: true } controller && controller.Language != _Language)
        {
            controller.ChangeLanguage = false;
            ChangeLanguage(controller.Language);
        }
    }

    private Font? FontOf(Language language) => language switch
    {
        Language.English => English,
        Language.Tamil => Tamil,
        Language.Hindi => Hindi,
        Language.Telugu => Telugu,
        Language.Kannada => Kannada,
        _ => null,
    };

    private void SetFont(Font? font)
    {
        if (font is null)
        {
            return;
        }

        text?.Font = font;
        inputField?.Font = font;
        if (dropdown is not null)
        {
            dropdown.Caption.Font = font;
            dropdown.Items.ForEach(item => item.Font = font);
        }
    }

    private void FindTargets()
    {
        text ??= GameObject.Find<TextMesh>();
        inputField ??= GameObject.Find<DemoInputField>();
        dropdown ??= GameObject.Find<DemoDropDown>();
    }
}
