/*
 * Builds three tutorial objects, each of them a banner card with something that points, and hands
 * the parts to an IntroTutorial, BonusTutorial or HintTutorial through its fields. Banner makes
 * the card and its text labels for all three; Hand serves the two tracing tutorials, while Pointer
 * and GotItButton serve Hints. Children are created first and captured in out variables, so that
 * the component added at the end of each chain can refer to them. Nothing here sets the words: the
 * labels start empty and go to the component.
 */
namespace Tavimo.Scenes;

/// <summary>The three tutorials of the letter circle. Each starts switched off.</summary>
public static class TutorialsBuilder
{
    /// <summary>
    /// Lower than Order, so the sheet that dims the room in Hints lies behind the card, the button
    /// and the arrows. Text goes one higher still, at Order + 1.
    /// </summary>
    private const int DimOrder = 15;
    private const int Order = 20;

    /// <summary>
    /// Banner creates its card without a sprite; this one reaches the scripts as m_BannerSprite,
    /// and the same instance is shared by the three.
    /// </summary>
    private static readonly Sprite Card = Shapes.Slab(900, 250, 56, Theme.Cream, lip: 12);

    // In landscape a tracing tutorial's card stands over the room, clear of the answer boxes.
    private static float OverTheRoom => Theme.Pick(0, -4.4f);

    /// <summary>
    /// The hand is inactive in its own right, so switching the tutorial on shows the banner but not
    /// the hand, which has to be activated separately.
    /// </summary>
    public static GameObject Intro() =>
        new GameObject("IntroTutorial").Inactive()
            .Child(Banner(OverTheRoom, out var card, out var labels), out var banner)
            .Child(Hand(), out var hand)
            .With(new IntroTutorial
            {
                m_BannerSprite = Card,
                m_TutorialBannerObj = banner,
                m_TutorialBannerBGSpriteObj = card,
                m_TutorialBannerTextLabel = labels.Plain,
                m_TutorialArabicBannerTextLabel = labels.RightToLeft,
                m_TutorialBannerTextIndianLabel = labels.Indic,
                m_TutorialHandObj = hand,
            });

    /// <summary>
    /// Has the same parts in the same places as Intro and differs in the object's name and the
    /// component, so a change of layout here usually belongs there too.
    /// </summary>
    public static GameObject Bonus() =>
        new GameObject("BonusTutorial").Inactive()
            .Child(Banner(OverTheRoom, out var card, out var labels), out var banner)
            .Child(Hand(), out var hand)
            .With(new BonusTutorial
            {
                m_BannerSprite = Card,
                m_TutorialBannerObj = banner,
                m_TutorialBannerBGSpriteObj = card,
                m_TutorialBannerTextLabel = labels.Plain,
                m_TutorialArabicBannerTextLabel = labels.RightToLeft,
                m_TutorialBannerTextIndianLabel = labels.Indic,
                m_TutorialHandObj = hand,
            });

    /// <summary>
    /// The object passed in must already hold children named "HintButton" and "ShuffleButton". The
    /// "!" checks nothing at run time, so after a renaming the script would simply be given null.
    /// The card stays at x 0 here, unlike the tracing tutorials, since the dim sheet covers the
    /// room anyway.
    /// </summary>
    public static GameObject Hints(GameObject powerUps) =>
        new GameObject("HintTutorial").Inactive()
            .Child(Kit.WorldSprite("Dim", Sprite.Solid, DimOrder).Tinted(Theme.Dim)
                .Set<SpriteView>(view => view.Size = new Vector2(30)))
            .Child(Banner(0, out var card, out var labels), out var banner)
            .Child(GotItButton(out var captions), out var button)
            .Child(Pointer(direction: 1), out var toHint)
            .Child(Pointer(direction: -1), out var toShuffle)
            .With(new HintTutorial
            {
                m_BannerSprite = Card,
                m_TutorialBannerObj = banner,
                m_TutorialBannerBGSpriteObj = card,
                m_TutorialBannerTextLabel = labels.Plain,
                m_TutorialArabicBannerTextLabel = labels.RightToLeft,
                m_TutorialBannerTextIndianLabel = labels.Indic,
                m_ButtonName = "GotItButton",
                m_TutorialButtonObj = button,
                m_TutorialButtonTextLabel = captions.Plain,
                m_TutorialButtonArabicTextLabel = captions.RightToLeft,
                m_TutorialButtonTextIndianLabel = captions.Indic,
                m_TutorialArrowObjs = [toHint, toShuffle],
                m_HintButton = powerUps.FindChild("HintButton")!,
                m_ShuffleButton = powerUps.FindChild("ShuffleButton")!,
            });

    /// <summary>An arrow that nudges to the right for a direction of 1, and to the left for -1.</summary>
    public static GameObject Arrow(float direction, int order) =>
        Kit.WorldIcon("Arrow", "Tutorials/Arrow", 0.66f, order).Turned(direction > 0 ? 0 : 180)
            .With(new Nudge(new Vector3(direction * 0.16f, 0, 0)));

    // The tutorial sets it two units from its button, which is further than an arrow should be.
    private static GameObject Pointer(float direction) =>
        new GameObject("Pointer").Inactive().With(new ArrowTutorial())
            .Child(Arrow(direction, Order).At(direction * 1.05f, 0));

    /// <summary>
    /// The card hangs under an empty parent, so the offset, the scale and the SpringIn belong to
    /// the card and the parent stays unscaled at its own origin. The caller receives the parent as
    /// the result and the card's view through the out parameter.
    /// </summary>
    private static GameObject Banner(float x, out SpriteView card, out ScriptLabels labels)
    {
        // Theme.Pick takes the portrait value first, so the card is 1.55 times as large in
        // landscape. The labels are its children and grow with it.
        var face = Kit.WorldSprite("Card", null, Order).At(x, 0).Scaled(Theme.Pick(1, 1.55f)).With(new SpringIn())
            .ChildPerScript(() => Kit.WorldLabel("Text", "", 0.32f, 4.2f, 1.05f, Order + 1), out labels);
        card = face.Get<SpriteView>();
        return new GameObject("Banner").Child(face);
    }

    private static GameObject Hand() => Kit.WorldIcon("Hand", "Tutorials/Hand", 1.9f, Order).Inactive();

    /// <summary>
    /// A sprite in the world with its own BoxCollider, not a Kit.Button. No click handler is
    /// attached here; Hints passes the object and its captions on to the script.
    /// </summary>
    private static GameObject GotItButton(out ScriptLabels captions) =>
        Kit.WorldSprite("Button", Shapes.Slab(420, 128, 64, Theme.Teal), Order).Scaled(Theme.Pick(1, 1.55f))
            .With(new BoxCollider { Size = new Vector2(2.2f, 0.75f) })
            .ChildPerScript(
                () => Kit.WorldLabel("Label", "", 0.3f, 1.8f, 0.55f, Order + 1).Embossed(Theme.Teal), out captions);
}
