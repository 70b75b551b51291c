/*
 * Builds the language dialog inactive, together with the LanguageSelectionScript that runs it.
 * Tapping a language shows the selection bar and passes the language's name to the script; the
 * submit button calls the script's SubmitButtonMethod. The loading bar comes from the caller and
 * is only handed on.
 */
namespace Tavimo.Scenes;

/// <summary>The first-run choice of language, each language under its own name.</summary>
public static class LanguagePopUp
{
    /// <summary>
    /// The order here decides the place in the grid, row by row from the top left.
    /// </summary>
    private static readonly (SelectedLanguageEnum Language, string OwnName)[] Languages =
    [
        (SelectedLanguageEnum.English, "English"), (SelectedLanguageEnum.Spanish, "Español"),
        (SelectedLanguageEnum.Portuguese, "Português"), (SelectedLanguageEnum.Indonesian, "Indonesia"),
        (SelectedLanguageEnum.Russian, "Русский"), (SelectedLanguageEnum.Arabic, "العربية"),
        (SelectedLanguageEnum.Hindi, "हिन्दी"), (SelectedLanguageEnum.Bengali, "বাংলা"),
        (SelectedLanguageEnum.Telugu, "తెలుగు"), (SelectedLanguageEnum.Tamil, "தமிழ்"),
    ];

    public static GameObject Build(ProgressBar loadingBar)
    {
        // The array matters: the same objects go into the dialog, into the script's list and into
        // the loop that adds the handlers. A lazy query would build new ones each time. The wells
        // come first in the dialog, then the bar, then the names, so that the bar lies between a
        // well and its name.
        var choices = Languages.Select((entry, i) => Choice(entry.Language, entry.OwnName).At(PlaceOf(i).X, PlaceOf(i).Y)).ToArray();
        var dialog = Kit.Dialog(900, 1060, Theme.Blue).Saying("LANGUAGE_TITLE_TXT").At(0, -20)
            .Children(Languages.Select((_, i) => Kit.Patch("Well", 380, 116, 40, Theme.Sand).At(PlaceOf(i).X, PlaceOf(i).Y)))
            .Child(Kit.Patch("SelectionBar", 380, 116, 40, Theme.Amber).At(PlaceOf(0).X, PlaceOf(0).Y).Inactive(), out var bar)
            .Children(choices)
            .Child(Kit.Button("SubmitButton", SubmitFace(Theme.Grey)).At(0, -410).Set<Button>(b => b.Interactable = false)
                .Child(Kit.Label("Label", "", 56, 300, 100).Saying("SUBMIT_TXT").Tinted(Color.White), out var submitText)
                .Child(Kit.Icon("Tick", "Icons/Check", 72).At(140, 0).Inactive(), out var tick), out var submit);

        // Its answer leaves the loading screen, so the offer of an update goes first.
        var root = new GameObject("LanguageSelection")
            .Child(
                Kit.PopUp("LanguagePopUp", dialog).Inactive().Set<PopUpTurn>(turn => turn.GivesWay = true),
                out var popUp)
            .With(new LanguageSwitchManager(), out var languageSwitch)
            .With(
                new LanguageSelectionScript
                {
                    languageSelectionPopUpRef = popUp,
                    languages = [.. choices.Select(choice => new LanguageClass(choice.Name, choice))],
                    languageSelectionBar = bar,
                    submitButtonGameObj = submit,
                    submitActiveImageRef = SubmitFace(Theme.Teal),
                    submitTextGameObj = submitText,
                    tickMarkImageRef = tick,
                    progressBarScriptRef = loadingBar,
                    languageSwithManager = languageSwitch,
                },
                out var script);

        // The handlers come last because they need the script, and the script needs the finished
        // buttons. Submit starts grey and not interactable; its teal face is given to the script.
        submit.OnClick(script.SubmitButtonMethod);
        foreach (var choice in choices)
        {
            // The name passed on is that of the object, such as "Spanish", and not the text shown,
            // "Español". The script's language list is built from the same names, so the two
            // agree.
            choice.OnClick(() => bar.SetActive(true)).OnClick(() => script.LanguageButtonMethod(choice.Name));
        }

        return root;
    }

    /// <summary>
    /// Two columns, with rows 138 apart. Index 0 lands at (-202, 350), 1 at (202, 350) and 2 at
    /// (-202, 212); the last, 9, is in row 4 at (202, -202). The halving must stay a whole-number
    /// division, or the two columns would no longer line up.
    /// </summary>
    private static Vector2 PlaceOf(int index) => new(index % 2 == 0 ? -202 : 202, 350 - 138 * (index / 2));

    private static Sprite SubmitFace(Color color) => Shapes.Slab(480, 128, 64, color);

    /// <summary>
    /// The object is named after the enum value, which the handlers and the language list rely on;
    /// only the label uses the language's own name.
    /// </summary>
    private static GameObject Choice(SelectedLanguageEnum language, string ownName) =>
        Kit.Label(language.ToString(), ownName, 48, 340, 116).TakingPointer().With(new Button());
}
