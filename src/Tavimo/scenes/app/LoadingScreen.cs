/*
 * Builds the object tree that is on screen while the program starts. Build reads shared art first,
 * then makes the bar's canvas, and joins it to the splash canvas, the language pop-up and the
 * update check under one "Loading" object. The bar's canvas comes ahead of the tree because the
 * language pop-up is given its ProgressBar. SelectGameScene switches the result off and finds
 * "SplashCanvas" in it by name, so that name has to stay.
 */
namespace Tavimo.Scenes;

/// <summary>The splash picture and the loading bar, with the pop-ups that can hold start-up back.</summary>
public static class LoadingScreen
{
    public static GameObject Build()
    {
        // The first picture to be read costs far more than any later one; that is spent behind the bar.
        Resources.Prepare("Art");
        Resources.Prepare("Icons");
        Resources.Prepare("MultiGame");
        Warmup.Start();

        var barCanvas = BarCanvas(out var bar);
        return new GameObject("Loading")
            .Child(Kit.Canvas("SplashCanvas", order: 0)
                .Child(Kit.Picture("Splash", Logo.Of("WORDS")).Sized(Logo.Tavimo.Size.X, Logo.Tavimo.Size.Y)
                    .Set<Image>(image => image.PreserveAspect = true)
                    .With(new UnlockGameBlurScript { SettingYPosList = [new("0.5625", 605), new("1.7777778", 340)] })
                    .With(new SplashScreenSettingScript { SplashSprites = { [GamesList.Tavimo] = Logo.Tavimo } })))
            .Child(barCanvas)
            .Child(LanguagePopUp.Build(bar))
            .Child(StartUpPopUps.UpdateCheck());
    }

    /// <summary>
    /// At order 1 this canvas draws over the splash, which has order 0. The track is 648 wide, 696
    /// less the 48 that the fill keeps when empty, so a full bar measures 696 and leaves 12 at each
    /// end of the 720 pill. ProgressBar goes on last, since the parts it points to come out of the
    /// calls before it.
    /// </summary>
    private static GameObject BarCanvas(out ProgressBar bar) =>
        Kit.Canvas("LoadingCanvas", order: 1)
            .Child(Kit.Icon("Icon", "Icons/App", 900).With(new TVMRectTransformLandscapeOrientation
            {
                LandscapeSettings = new() { m_Position = new Vector3(0, -20, 0), m_Width_Height = new Vector2(660) },
            }), out var icon)
            .Child(Kit.Patch("TestBuild", 300, 80, 40, Theme.Coral).Pinned(Anchor.TopLeft, 190, -80).Inactive()
                .Child(Kit.Label("Label", "Test build", 44, 260, 70).Embossed(Theme.Coral)), out var testMark)
            .Child(Kit.Pill("Bar", 720, 72).PlacedFor(portrait: new Vector2(0, -560), landscape: new Vector2(0, -350))
                .Child(new GameObject("Track").Sized(696 - 48, 48)
                    // As wide as it is high even when empty, so that it stays round.
                    .Child(Kit.Patch("Fill", 48, 0, 24, Theme.Teal).As(out var fill)
                        .Set<Image>(image => image.FillMode = FillMode.BottomToTop)
                        .With(new ImageFillScript { ImageToFillRef = fill.Get<Image>() })))
                .Child(Kit.Label("Percent", "0%", 52, 300, 70).At(0, -100), out var percent)
                .With(new Slider { Fill = fill.Rect }, out var slider), out var barObject)
            .With(
                new ProgressBar
                {
                    slider = slider,
                    displayText = percent.Get<TextMesh>(),
                    splashScreenIcon = icon,
                    splashScreenAnimCurve = Curve.Through((0, 0.82f), (0.35f, 1.04f), (0.7f, 0.96f), (1, 1)),
                    TestImageRef = testMark.Get<Image>(),
                    ButtonBarGameObj = barObject,
                    m_ZEL_UI_Prefab = TopBar.Controller,
                },
                out bar);

    private static GameObject PlacedFor(this GameObject node, Vector2 portrait, Vector2 landscape)
    {
        // Read once, here, so the node needs its final size before PlacedFor is called. Both
        // orientations share it: the bar stays 720 by 72 and only its place changes, from y -560
        // to -350.
        var size = node.Rect.SizeDelta;
        return node.With(new TVMRectTransformOrientation { PortraitSettings = At(portrait), LandscapeSettings = At(landscape) });

        CustomRectTransform At(Vector2 place) => new() { m_Position = place.WithZ(), m_Width_Height = size };
    }
}
