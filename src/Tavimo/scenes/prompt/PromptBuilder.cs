/*
 * Builds the two emoji-prompt views and the object that drives them. Build looks up the canvas
 * inside an already built word search, hangs the card and the frame on it, both inactive, and
 * returns a separate controller that the caller still has to place. PromptCard and Frame hand
 * their inner objects back through out parameters, and Build wires those into GenmojiManager and
 * GenmojiAnimationManager. The finished text has a home on each view, so its two parents and its
 * two places are passed along together.
 */
namespace Tavimo.Scenes;

/// <summary>
/// The emoji prompt: a card with the prompt above the word search (beside it in landscape), and the frame in which
/// the finished prompt's picture pops up. Both hang on the word search's canvas; their controller stays on.
/// </summary>
public static class PromptBuilder
{
    private const float CardWidth = 1000;
    private const float CardHeight = 300;
    private const float LabelFontSize = 68;
    private const float FrameWidth = 780;
    private const float FrameHeight = 1060;
    private const float PictureSize = 500;
    /// <summary>
    /// Shared by the finished text, its flying copy and both of its resting places, so a prompt
    /// wraps alike wherever it is shown. The width leaves 40 units on either side of the 780-wide
    /// frame.
    /// </summary>
    private const float TextWidth = 700;
    private const float TextHeight = 160;

    // The finished prompt rests between the title and the picture, with room for two lines that touch neither.
    private const float TitleY = 450;
    /// <summary>
    /// Worked from the middle of the frame: the title's 110-high box ends at 450 - 55 = 395, and
    /// this 160-high text spans 390 to 230. The well is 500 + 60 high, so it starts at -95 + 280 =
    /// 185. A change to any of these heights has to be checked against the other two.
    /// </summary>
    private const float DisplayY = 310;
    private const float WellY = -95;

    // Above the word search's answer boxes and their flying letters.
    private const int FrameOrder = 30;

    // Where a portrait screen has its room, and a landscape one its left half, in the canvas's units.
    private static Vector2 CardPlace => Theme.Pick(new Vector2(0, 460), new Vector2(-1133, -420));

    // The middle of the screen.
    private static Vector2 FramePlace => Theme.Pick(new Vector2(0, 40), new Vector2(-563, -452));

    public static GameObject Build(GameObject wordSearch)
    {
        // The name has to match the one WordSearchBuilder.Build gives its canvas; the exclamation
        // mark only silences the compiler, so a renamed canvas is not reported here.
        var canvas = wordSearch.FindChild("WordSearchCanvas")!;
        var card = PromptCard(out var label, out var shadow, out var finalText, out var restingPlace);
        var frame = Frame(out var parts);
        canvas.Children(card, frame);

        var controller = new GameObject("Genmoji")
            .With(new GenmojiManager
            {
                finalPromptTextObj = finalText,
                finalPromptTextDefParent = card,
                finalPromptTextDisplayParent = parts.Card,
                promptTextDefTransformPosition = restingPlace.Rect,
                promptTextDisplayTransformPosition = parts.DisplayPlace.Rect,
                promptDisplayLabel = label.Get<TextMesh>(),
                shadowpromptDisplayLabel = shadow.Get<TextMesh>(),
                genmojiPromptImageFrame = frame,
                genmojiPromptImageFrameImage = parts.Card.Get<Image>(),
                genmojiCompleteLabel = parts.Title,
                genmojiContinueButton = parts.Continue.Get<Button>(),
                genmojiPromptImage = parts.Picture.Get<Image>(),
                shadowPromptKintecTextRef = shadow.Get<KineticTextII>(),
            }, out var manager)
            .With(new GenmojiAnimationManager
            {
                m_CanavasRef = canvas,
                textAnimationComponent = parts.Flight.Get<KineticText>(),
            });
        // Set last because the two refer to each other: the flying text is made inside Frame,
        // before there is a manager to give it.
        parts.Flight.Get<KineticText>().genmojiManager = manager;
        return controller;
    }

    /// <summary>
    /// The shadow is a clear twin of the visible label, made by the same helper so that both lay
    /// out their letters alike. Change the font or the size in PromptLabel, not on one of them.
    /// </summary>
    private static GameObject PromptCard(
        out GameObject label, out GameObject shadow, out GameObject finalText, out GameObject restingPlace) =>
        Kit.Picture("GenmojiPromptText", Shapes.Slab(CardWidth, CardHeight, 56, Theme.Cream, lip: 12))
            .At(CardPlace.X, CardPlace.Y).Inactive()
            .Child(Kit.Patch("Well", CardWidth - 60, CardHeight - 70, 40, Theme.Sand).At(0, 4))
            .Child(PromptLabel("PromptLabel").Tinted(Theme.Navy), out label)
            .Child(PromptLabel("ShadowLabel").Tinted(Color.Clear).With(new KineticTextII()), out shadow)
            .Child(new GameObject("RestingPlace").Sized(TextWidth, TextHeight), out restingPlace)
            .Child(FinalText().Inactive(), out finalText);

    private static GameObject PromptLabel(string name) =>
        Kit.Label(name, "", LabelFontSize, CardWidth - 100, CardHeight - 90)
            .Set<TextMesh>(text => (text.AutoSize, text.LineSpacing) = (false, 1.1f))
            .Set<TextMesh>(text => text.LetterSpacing = 0.04f);

    private static GameObject FinalText() =>
        Kit.Label("FinalPromptText", "", LabelFontSize, TextWidth, TextHeight);

    /// <summary>
    /// What Build needs from inside the frame. Card is the navy slab that holds the contents, not
    /// the outer object that carries the canvas and is switched on and off.
    /// </summary>
    private readonly record struct FrameParts(
        GameObject Card, GameObject Title, GameObject DisplayPlace, GameObject Picture, GameObject Flight,
        GameObject Continue);

    /// <summary>
    /// The outer object has a canvas of its own so that FrameOrder applies to all of it. The dimmed
    /// sheet takes the pointer, which keeps presses from the word search behind. The picture starts
    /// inactive at scale 0, ready to pop up in the well, where EndPosition also marks the goal of
    /// the flying text.
    /// </summary>
    private static GameObject Frame(out FrameParts parts)
    {
        var frame = new GameObject("GenmojiPromptImageFrame").Sized(10, 10).At(FramePlace.X, FramePlace.Y).Inactive()
            .Scaled(Theme.Pick(1, 0.85f))
            .With(new Canvas { Mode = CanvasMode.World, SortingOrder = FrameOrder })
            .Child(Kit.Picture("Dim", Sprite.Solid).Sized(6000, 6000).Tinted(Theme.Dim).TakingPointer())
            .Child(Kit.Picture("Frame", Shapes.Slab(FrameWidth, FrameHeight, 72, Theme.Navy, lip: 14))
                .Child(Kit.Label("Complete", "", 76, FrameWidth - 120, 110).At(0, TitleY).Tinted(Theme.Amber)
                    .Saying("GREAT_JOB_TXT"), out var title)
                .Child(new GameObject("DisplayPlace").Sized(TextWidth, TextHeight).At(0, DisplayY), out var place)
                .Child(Kit.Patch("Well", PictureSize + 60, PictureSize + 60, 60, Theme.Cream).At(0, WellY)
                    .Child(new GameObject("EndPosition").Sized(10, 10), out var end)
                    .Child(Kit.Picture("Picture", null).Sized(PictureSize, PictureSize).Scaled(0).Inactive()
                        .Set<Image>(image => image.PreserveAspect = true), out var picture))
                .Child(FinalText().Named("Flight").At(0, DisplayY).Inactive()
                    .With(new KineticText { EndPosition = end }), out var flight)
                .Child(Kit.TextButton("ContinueButton", "", Theme.Teal, width: 420).At(0, -452).Inactive()
                    .Saying("CONTINUE_TXT"), out var go), out var card);
        parts = new FrameParts(card, title, place, picture, flight, go);
        return frame;
    }
}
