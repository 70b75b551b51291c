/*
 * Runs on two static actions of GenmojiManager. The first hands the prompt's text, colour and
 * fitted size to a KineticText, which breaks it into letters on a later frame and asks for the
 * picture when the last one lands; the second, raised at the end of Continue, clears those letters
 * away. The scatter is a separate path, driven by direct calls: InstantiateTextComponents has to
 * fill the list of copies before either animation runs, and the animation then asks for the
 * picture and destroys the copies.
 */
using TVM.Generic;

namespace Tavimo;

/// <summary>
/// The finished prompt's farewell: its letters fly into the picture's place and vanish, and the picture pops in.
/// It can instead scatter copies of the prompt's words, one after another or all together.
/// </summary>
public sealed class GenmojiAnimationManager : Component
{
    private const float ScatterSeconds = 0.75f;
    private const float CopyHeight = 50;
    /// <summary>
    /// Taken off the canvas width as a whole, so a canvas 400 wide gives copies 360 wide, 20 clear
    /// on each side once centred.
    /// </summary>
    private const float CopyInset = 40;
    private const float TogetherWidth = 297;
    /// <summary>
    /// The same colour that GenmojiManager gives the finished prompt; if the two differ, the text
    /// changes colour when the flight begins.
    /// </summary>
    private static readonly Color DisplayTextColor = Color.Bytes(253, 241, 207);

    public required GameObject m_CanavasRef;
    public required KineticText textAnimationComponent;
    /// <summary>
    /// The anchored position each copy flies to, matched to the copies by index.
    /// </summary>
    public List<Vector2> m_TextOffSetList = [];

    private readonly List<GameObject> textComponentList = [];
    /// <summary>
    /// Shared by both scatters; it returns to 0 after a full run, so the next set of copies starts
    /// from the first place again.
    /// </summary>
    private int textOffSetIndex;

    private GenmojiManager genmojiManager = null!;
    private TextMesh genmojiPromptDisplayLabel = null!;

    public IReadOnlyList<GameObject> WordCopies => textComponentList;

    private float CanvasWidth => m_CanavasRef.Rect.Size.X;

    /// <summary>Starts the letters' flight from the finished prompt.</summary>
    public void CreateTextComponents()
    {
        genmojiPromptDisplayLabel.Color = DisplayTextColor;
        var animation = textAnimationComponent.LinkedText;
        (animation.Text, animation.Color) = (genmojiPromptDisplayLabel.Text, DisplayTextColor);
        (animation.AutoSize, animation.FontSize) = (false, genmojiPromptDisplayLabel.FittedFontSize);
        // Enabling the component clears its TextPrepared flag from an earlier prompt; with that
        // flag still set, OnFrame would not start a new flight.
        textAnimationComponent.GameObject.SetActive(true);
        textAnimationComponent.EnablePreparingText = true;

        // The letters take the text's place.
        genmojiPromptDisplayLabel.GameObject.SetActive(false);
    }

    /// <summary>Takes the flown letters away.</summary>
    public void DeleteChildObjects()
    {
        textAnimationComponent.GameObject.DestroyChildren();
        // Switching the object off is what lets the next activation run OnEnable and ready a new
        // text.
        textAnimationComponent.GameObject.SetActive(false);
    }

    public int AvailableWordsCount(TextMesh text) => text.Words.Count;

    /// <summary>Lays a copy of the prompt over it for each word, each copy showing its own word alone.</summary>
    public void InstantiateTextComponents(int wordCount)
    {
        textComponentList.Clear();
        var original = genmojiPromptDisplayLabel.GameObject;
        for (var word = 0; word < wordCount; word++)
        {
            // Done before the copy is made, because the copy takes its size from the original. It
            // also replaces the original's stretching anchors, which ContinueButtonMethod later
            // puts back.
            Centre(original, new Vector2(CanvasWidth - CopyInset, CopyHeight));
            var copy = new GameObject($"Word {word}").Sized(original.Rect.Size.X, original.Rect.Size.Y)
                .With(new UiText
                {
                    Text = genmojiPromptDisplayLabel.Text,
                    Font = genmojiPromptDisplayLabel.Font,
                    FontSize = genmojiPromptDisplayLabel.FittedFontSize,
                    AutoSize = false,
                    Color = genmojiPromptDisplayLabel.Color,
                })
                .With(new TVMMaskingText { EnableWordsRendering = true }, out var mask);
            original.Parent!.Child(copy);
            copy.Rect.AnchoredPosition = original.Rect.AnchoredPosition;
            mask.SetAndActivateWordToRenderer(word);
            textComponentList.Add(copy);
        }
    }

    /// <summary>The copies leave for their places one after another, fading as they go.</summary>
    public async Routine AnimatingWordsInSequence()
    {
        // With no copies the routine ends without asking for the picture.
        if (textComponentList.Count == 0)
        {
            return;
        }

        // Loops over a snapshot, since the list can be emptied while a flight is awaited.
        foreach (var copy in textComponentList.ToArray())
        {
            copy.Get<TVMMaskingText>().StopUpdatingWordRenderer();
            Centre(copy, new Vector2(CanvasWidth - CopyInset, CopyHeight));
            // A copy with no listed place gets the default Vector2 instead of failing.
            var target = m_TextOffSetList.ElementAtOrDefault(textOffSetIndex);
            // Wraps at the number of copies, not of places: three copies use 0, 1, 2 and leave the
            // index at 0.
            textOffSetIndex = textOffSetIndex + 1 > textComponentList.Count - 1 ? 0 : textOffSetIndex + 1;
            // Waiting for both tweens holds the next copy back, so four copies take about 3
            // seconds.
            await Routine.All(
                copy.TweenAnchored(target, ScatterSeconds, Ease.OutSine),
                copy.Get<TextMesh>().TweenAlpha(0, ScatterSeconds, Ease.OutSine));
        }

        genmojiManager.EnableFinalPromptImage(true, null);
        DisableALLObjectsInList();
    }

    /// <summary>The copies all leave at once.</summary>
    public async Routine AnimateWordsToRevealFinalPromptImage()
    {
        var moving = new List<Routine>();
        foreach (var copy in textComponentList.ToArray())
        {
            copy.Get<TVMMaskingText>().StopUpdatingWordRenderer();
            Centre(copy, new Vector2(TogetherWidth, CopyHeight));
            var target = m_TextOffSetList.ElementAtOrDefault(textOffSetIndex);
            textOffSetIndex = textOffSetIndex + 1 >= textComponentList.Count ? 0 : textOffSetIndex + 1;
            // Collected rather than awaited here, so that one wait below covers every copy and the
            // scatter lasts 0.75 seconds whatever their number.
            moving.Add(copy.Get<TextMesh>().TweenAlpha(0, ScatterSeconds, Ease.OutSine));
            moving.Add(copy.TweenAnchored(target, ScatterSeconds, Ease.InOutBack));
        }

        await Routine.All(moving);
        genmojiManager.EnableFinalPromptImage(true, null);
        DisableALLObjectsInList();
    }

    public void DisableALLObjectsInList()
    {
        foreach (var copy in textComponentList)
        {
            copy.SetActive(false);
            copy.Destroy();
        }

        textComponentList.Clear();
    }

    protected override void OnWake()
    {
        // Needs a GenmojiManager on the same object, and a TextMesh on its finalPromptTextObj.
        genmojiManager = GameObject.Get<GenmojiManager>();
        genmojiPromptDisplayLabel = genmojiManager.finalPromptTextObj.Get<TextMesh>();
    }

    protected override void OnEnable()
    {
        textOffSetIndex = 0;
        GenmojiManager.WordsAnimationAction += CreateTextComponents;
        GenmojiManager.WordsAnimatedLettersDestoryAction += DeleteChildObjects;
    }

    protected override void OnDisable()
    {
        // The actions are static and outlive this component, so a handler left behind would still
        // be called after disabling, and enabling again would add it twice.
        GenmojiManager.WordsAnimationAction -= CreateTextComponents;
        GenmojiManager.WordsAnimatedLettersDestoryAction -= DeleteChildObjects;
    }

    private static void Centre(GameObject node, Vector2 size)
    {
        var rect = node.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Anchor.Center, Anchor.Center, size);
    }
}
