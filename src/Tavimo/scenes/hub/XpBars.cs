/*
 * Builds the XP bars and the bar that counts videos, each a pill with a script that holds its
 * label and fill. The hub and the level-complete bars share Xp and differ in width, starting scale
 * and a setting on XPSystemScript.
 */
namespace Tavimo.Scenes;

/// <summary>The bars that count XP and watched videos.</summary>
public static class XpBars
{
    /// <summary>
    /// The form without arguments lets the bar be registered as a template.
    /// </summary>
    public static GameObject ForHub() => ForHub(420);

    public static GameObject ForHub(float width) =>
        Xp("XpBar", width).Set<XPSystemScript>(bar => bar.isThisSelectGameSceneXpBar = true);

    /// <summary>Starts scaled to nothing, and grows in.</summary>
    public static GameObject ForLevelComplete() =>
        Xp("XpSystem", 620).Scaled(0).Set<XPSystemScript>(bar => bar.fillingAnimationDelayTime = 300);

    /// <summary>
    /// The fill is looked up by the child name "Fill" inside what Kit.Bar builds, as it is in Xp.
    /// </summary>
    public static GameObject VideoSteps() =>
        Kit.Pill("VideoSteps", 700, 120).Pinned(Anchor.Top, 0, 200)
            .Child(Kit.Bar("Bar", 470, 56, Theme.Teal)
                .Child(Kit.Label("Count", "", 40, 300, 54), out var count), out var bar)
            .Child(Kit.Picture("Video", Shapes.Disc(84, Theme.Blue)).At(-292, 0)
                .Child(Kit.Icon("Icon", "Icons/Play", 54)))
            .Child(Kit.Icon("Gift", HubKit.ArtPath("Gift"), 92).At(290, 2))
            .With(new RewardingVideoProgressBar
            {
                m_BarText = count.Get<TextMesh>(),
                m_ProgressBar = bar.FindChild("Fill")!.Get<Image>(),
                m_EndPosition = -270,
            });

    /// <summary>
    /// The bar and the star both follow the pill's left end, so they meet at any width. At 420 the
    /// star spans -236 to -108, hanging 26 outside the pill, and the bar runs from -107 to 183.
    /// </summary>
    private static GameObject Xp(string name, float width) =>
        Kit.Pill(name, width)
            .Child(Kit.Bar("Bar", width - 130, 40, Theme.Amber).At(38, 0), out var bar)
            .Child(Kit.Icon("Frame", HubKit.ArtPath("Star"), 128).At(38 - width / 2, 4)
                .Child(Kit.Label("Level", "0", 48, 68, 60).At(0, -6), out var level))
            .With(new XPSystemScript
            {
                LevelTxt = level.Get<TextMesh>(),
                ProgressBarImage = bar.FindChild("Fill")!.Get<Image>(),
            });
}
