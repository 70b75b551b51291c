/*
 * Lists the root objects of the first scene, made from top to bottom in an order that matters. The
 * sound manager precedes what may need it on waking, and the loading screen precedes the hub,
 * which takes its splash canvas. SelectGameScript comes last because it is given the loading
 * screen, the generator and the label.
 */
namespace Tavimo.Scenes;

/// <summary>The scene that the program starts in: the lasting services, the loading screen and the hub.</summary>
public static class SelectGameScene
{
    public static IEnumerable<GameObject> Build() =>
    [
        Kit.MainCamera().With(new ScreenOrientationDetectorScript()).With(new CameraZoomInScript()),
        SoundObjects.Manager(),
        SoundObjects.Controller(),
        new GameObject("Culture").With(new TavimoCultureInfoScript()),
        StartUpPopUps.NetworkWatcher(),
        SaveNotice.Build(),
        Kit.Canvas("BackgroundCanvas", order: -10).Child(Kit.Backdrop("Background")),
        LoadingScreen.Build().Inactive().As(out var loading),
        HubServices.Build(),
        HubScreen.Build(loading.FindChild("SplashCanvas")!, out var generator, out var dependencyLabel),
        generator,
        new GameObject("SelectGame").With(new SelectGameScript
        {
            LoadingScreen = loading,
            Generator = generator,
            DependencyLabel = dependencyLabel,
            AdManagers = HubServices.AdManagers(),
        }),
    ];
}
