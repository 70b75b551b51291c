/*
 * Builds a bare loading scene out of the start-up scripts, so that tests can drive them without
 * any art. Start registers that scene and an empty home scene, loads the first, steps one frame
 * and hands back the rig, which sits in the scene as a component. Build yields the scene's objects
 * in turn and wires each script to the children it controls. Languages comes last, because its
 * script needs the progress bar made just before it.
 */
using Tavimo.Scenes;

namespace Tavimo.Tests;

/// <summary>The start-up components wired together with no looks, beside a hub that counts its builds.</summary>
internal sealed class LoadingRig : Component
{
    public const string SceneName = "BareLoading";

    public int HubBuilds { get; private set; }

    public static LoadingRig Start(GameRun game)
    {
        Scene.Register(SceneName, Build);
        // Home holds no objects, since tests only need to see that it has become the current
        // scene.
        Scene.Register(TavimoVariables.HomeSceneName, () => []);
        Scene.Load(SceneName);
        game.Step();
        return Stage.Find<LoadingRig>()!;
    }

    /// <summary>
    /// Nothing is built here. A test reads HubBuilds to tell no build, one build and a repeated
    /// build apart.
    /// </summary>
    public void ProcessJSON() => HubBuilds++;

    private static IEnumerable<GameObject> Build()
    {
        yield return SoundObjects.Manager();
        yield return new GameObject("GenerateButtons").With(new LoadingRig());
        yield return new GameObject("Network")
            .Child(new GameObject("NoConnection").Inactive(), out var offline)
            .With(new InternetScript { m_InternetConnectionPopUp = offline });
        yield return new GameObject("Version")
            .Child(new GameObject("Update").With(new UpdatePopUpScript()).Inactive(), out var update)
            .With(new MyRemoteConfigScript { m_PopUpGameObjRef = update });
        // The one Fill box plays three parts: it carries the label, its rectangle is the slider's
        // fill, and the object itself is the splash icon.
        yield return new GameObject("Loading")
            .With(new Canvas())
            .Child(Box("Fill").With(new UiText(), out var label), out var fill)
            .With(new Slider { Fill = fill.Rect }, out var slider)
            .With(new ProgressBar { slider = slider, displayText = label, splashScreenIcon = fill }, out var bar);
        yield return Languages(bar);
    }

    private static GameObject Languages(ProgressBar bar)
    {
        // Each button stands on a row of its own, the third at (0, 2), so the highlight's position
        // tells which one is chosen.
        LanguageClass[] buttons =
        [
            .. Enum.GetNames<SelectedLanguageEnum>()
                .Select((name, row) => new LanguageClass(name, Box(name).At(0, row))),
        ];
        var popUp = Box("LanguagePopUp").Inactive()
            .Children(buttons.Select(button => button.language))
            .Child(Box("Highlight"), out var highlight)
            .Child(Box("Submit").With(new Image()).With(new Button { Interactable = false }), out var submit)
            .Child(Box("SubmitText"), out var submitText)
            .Child(Box("Tick").Inactive(), out var tick);
        return new GameObject("Languages")
            .Child(popUp)
            .With(new TavimoCultureInfoScript())
            .With(new LanguageSwitchManager(), out var languages)
            .With(new LanguageSelectionScript
            {
                languageSelectionPopUpRef = popUp,
                languages = buttons,
                languageSelectionBar = highlight,
                submitButtonGameObj = submit,
                submitActiveImageRef = Sprite.Solid,
                submitTextGameObj = submitText,
                tickMarkImageRef = tick,
                progressBarScriptRef = bar,
                languageSwithManager = languages,
            });
    }

    private static GameObject Box(string name) => new GameObject(name).Sized(10, 10);
}
