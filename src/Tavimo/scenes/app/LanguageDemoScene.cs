/*
 * Wires a row of script buttons and a Convert button to one DemoLanguage. A script button calls
 * Choose on the dropdown, whose Changed callback is the demo's ApplyLanguage; Convert calls
 * UpdateInputField.
 */
namespace Tavimo.Scenes;

/// <summary>The screen to try the Indic converters on: a row of scripts, the sample's field and a Convert button.</summary>
public static class LanguageDemoScene
{
    public const string Name = "LanguageDemo";

    /// <summary>
    /// The position in this array is the index passed to Choose, and the opening caption is taken
    /// from index 3, Telugu. Reordering the names changes both.
    /// </summary>
    private static readonly string[] Scripts = ["English", "Tamil", "Hindi", "Telugu", "Kannada"];

    public static IEnumerable<GameObject> Build()
    {
        // Made into an array because the labels are used twice, in the dropdown and in the row; a
        // lazy query would create a second set.
        var items = Scripts.Select(script => Kit.Label("Label", script, 40, 150, 70)).ToArray();
        var chosen = Kit.Label("Caption", Scripts[3], 56, 600, 90);
        var field = Kit.Card("Field", 900, 460).At(0, Theme.Pick(-120, -60))
            .Child(Kit.Label("Text", "", 64, 820, 380), out var text);
        var dropdown = new DemoDropDown { Caption = chosen.Get<TextMesh>(), Items = [.. items.Select(i => i.Get<TextMesh>())] };
        field.With(new DemoInputField { Label = text.Get<TextMesh>() }).With(new LanguageReplacer());
        // The field must have its DemoInputField by now, or there would be none to fetch.
        var demo = new DemoLanguage { m_Dropdown = dropdown, m_InputField = field.Get<DemoInputField>() };
        // Set afterwards because the demo needs the dropdown first.
        dropdown.Changed = demo.ApplyLanguage;

        var row = new GameObject("Scripts").Sized(920, 110).At(0, Theme.Pick(300, 250)).With(new RowLayout { Spacing = new Vector2(14, 0) });
        foreach (var (index, item) in items.Index())
        {
            // Each pass has its own index, so each button keeps the number of its script.
            row.Child(Kit.Button($"{Scripts[index]}Button", Shapes.Slab(172, 96, 48, Theme.Cream), () => dropdown.Choose(index))
                .Child(item));
        }

        return
        [
            Kit.MainCamera(),
            Kit.Canvas("Demo", order: 0)
                .Child(Kit.Backdrop("Background"))
                .Child(Kit.BackButton(() => Scene.Load(TavimoVariables.MainGameSceneName)))
                .Child(Kit.Pill("Chosen", 640, 110).At(0, Theme.Pick(460, 380)).Child(chosen).With(dropdown))
                .Child(row)
                .Child(field)
                .Child(Kit.TextButton("ConvertButton", "Convert", Theme.Teal, demo.UpdateInputField).At(0, Theme.Pick(-520, -400)))
                .With(demo),
        ];
    }
}
