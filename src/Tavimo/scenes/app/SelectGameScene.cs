namespace Tavimo.Scenes;

/// <summary>The scene that the program starts in: the lasting services, the loading screen and the hub.</summary>
public static class SelectGameScene
{
    public static IEnumerable<GameObject> Build() =>
    [
        Kit.MainCamera().With(new ScreenOrientationDetectorScript()),
        SoundObjects.Manager(),
        SoundObjects.Controller(),
        new GameObject("Culture").With(new TavimoCultureInfoScript()),
        StartUpPopUps.NetworkWatcher(),
        Kit.Canvas("BackgroundCanvas", order: -10).Child(Kit.Backdrop("Background")),
        LoadingScreen.Build().Inactive().As(out var loading),
        Games().Inactive().As(out var games),
        new GameObject("GenerateButtons").With(new GenerateGameButtons { LoadingScreen = loading, Catalogue = games }),
    ];

    private static GameObject Games() =>
        Kit.Canvas("Catalogue", order: 0)
            .Child(Kit.Button("Tavimo", Shapes.Slab(820, 900, 64, Theme.Cream))
                .OnClick(new SceneManagerScriptableObj(TavimoVariables.HomeSceneName).SwitchToScene)
                .Child(Kit.Icon("Room", "Art/ShowRoom", 660).At(0, 90))
                .Child(Kit.Picture("Logo", Logo.Tavimo).Scaled(0.7f).At(0, -330)));
}
