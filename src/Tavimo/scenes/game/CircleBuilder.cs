using TVM.Core.Word;

namespace Tavimo.Scenes;

/// <summary>
/// The letter circle in its place on the game screen. The root is the disc and carries the <see cref="CircleScript"/>;
/// the letters and the swipe's line are its children, so they move and scale with it.
/// </summary>
public static class CircleBuilder
{
    private const float DiscRadius = 1.6f;
    private const float RingRadius = 1.13f;

    /// <summary>Makes a letter's collider as large as it can be before those of eight letters overlap.</summary>
    private const float LetterScale = 0.106f;

    private const int DiscOrder = 2;
    private const int LineOrder = 3;
    private const int HighlightOrder = 4;
    private const int LetterOrder = 5;

    public static GameObject Build() =>
        Kit.WorldSprite("Circle", Shapes.Disc(2 * DiscRadius * Theme.PixelsPerUnit, Theme.Cream, lip: 10), DiscOrder)
            .At(Theme.Pick(0, 4.4f), Theme.Pick(-2.75f, -1.55f))
            .Scaled(Theme.Pick(1, 1.6f))
            .As(out var disc)
            .Child(new GameObject("Letters"), out var letters)
            .Child(SwipeLine(disc.Get<SpriteView>()))
            .With(new WordTypeDetector())
            .With(new CircleTextScript())
            .With(new CircleImageTextScript())
            .With(new CircleScript
            {
                m_LetterPrefabRef = () => Letter(fontSize: 5.2f),
                m_LetterImagePrefabRef = () => Letter(fontSize: 5.2f),
                m_LetterPrefabArabicRef = () => Letter(fontSize: 4.2f),
                m_LetterPrefabIndianLanguagesRef = () => Letter(fontSize: 3.8f).With(new LanguageReplacer()),
                m_letterParentObjRef = letters,
                m_LetterObjScale = LetterScale,
                m_CircleRadius = RingRadius,
            });

    // Every letter can show a text and a picture, because the word search switches to pictures in mid-run.
    private static GameObject Letter(float fontSize) =>
        Kit.WorldLabel("Letter", "", fontSize, 5.6f, 0, LetterOrder)
            .Set<WorldText>(label => label.Wrap = false)
            .Child(Kit.WorldSprite("Picture", null, LetterOrder).Set<SpriteView>(view => view.Size = new Vector2(6)))
            .Child(Highlight(), out var highlight)
            .With(new BoxCollider(), out var collider)
            .With(new LetterObjScript
            {
                m_SelectedSpriteObj = highlight,
                m_LCollider2DRef = collider,
                m_LDefaultColor = Theme.Navy,
                m_LSelectedColor = Color.White,
                m_LCorrectColor = Theme.Teal,
                m_LWrongColor = Theme.Coral,
            });

    private static GameObject Highlight() =>
        Kit.WorldSprite("Highlight", Shapes.Disc(140, Theme.Pink), HighlightOrder).Scaled(1 / LetterScale).Inactive();

    private static GameObject SwipeLine(SpriteView disc) =>
        new GameObject("SwipeLine")
            .Child(new GameObject("Guide"), out var guide)
            .Child(PointerMarker(), out var marker)
            .With(new LineScriptManager
            {
                m_LineObjRef = Segment,
                m_LineColor = Theme.Pink,
                m_AutomatedLinesParent = guide,
                m_MouseSpriteGameObj = marker,
                m_CircleSpriteRef = disc,
            });

    private static GameObject PointerMarker() =>
        Kit.WorldSprite("PointerMarker", null, LineOrder).Set<SpriteView>(view => view.Size = new Vector2(0.4f));

    private static GameObject Segment() =>
        new GameObject("Segment").With(new LineView { InWorldSpace = false, Width = 0.115f, SortingOrder = LineOrder });
}
