namespace Tavimo;

// The pool of boxes, and bringing on those of a word.
public sealed partial class WordBoxScript
{
    /// <summary>The width of a portrait screen, which the word search's rows keep in any orientation.</summary>
    public const float RowWidth = 5.625f;

    /// <summary>The slots of the first row; a larger pool puts the rest in a second.</summary>
    public const int SlotsInARow = 8;

    private const float SecondRowDrop = 0.9f;
    private const float ArabicScale = 1.5f;
    private const float ArabicLetterWidth = 0.64f;

    public required Template m_LetterBoxPrefab;
    public required Template m_LetterBoxIndianPrefab;
    public required Template m_LetterBoxArabicPrefab;
    public required Template m_LetterImageBoxPrefab;

    /// <summary>Holds the boxes, and moves sideways to centre an odd number of them.</summary>
    public required GameObject m_LetterObjParent;
    public required int m_MaxNumberOfLetterBoxesWeNeed;

    /// <summary>A row for every word length in use.</summary>
    public required List<LetterBoxPositionsClass> m_LetterBoxPositionsClass;

    private readonly List<float> defaultLetterBoxPos = [];
    private Dictionary<int, int> letterBoxIndexDictonary = [];
    private Vector3 boxScaleEndValue;

    /// <summary>The distance between two slots of the pool.</summary>
    private float step = RowWidth / SlotsInARow;

    /// <summary>The middle of the span of the pool's slots.</summary>
    private float spanMiddle;
    private bool appearing;

    /// <summary>The pool, in slot order.</summary>
    public List<GameObject> lettersObjList { get; } = [];

    /// <summary>The row of <see cref="m_LetterBoxPositionsClass"/> that the current word uses.</summary>
    public int m_CurrentLetterBoxPositionsIndex { get; private set; }

    public void ActivateLetterBoxes(int count)
    {
        if (count == 0)
        {
            return;
        }

        if (!letterBoxIndexDictonary.TryGetValue(count, out var row))
        {
            Log.Error($"The answer boxes have no layout for {count} letters.");
            return;
        }

        StopAppearing();
        ResetHintString();
        (m_TotalNumberOfLetterBox, m_CurrentLetterBoxPositionsIndex) = (count, row);
        if (lettersObjList.Count == 0)
        {
            GenerateRequiredLetterBoxGameObjs();
        }

        var slots = m_LetterBoxPositionsClass[row].m_LetterBoxIndexValuesToEnable;
        ResetCurrentLetterBoxActiveMethod(slots);
        _ = LevelFileReaderScript.isWebglActive
            ? ActivateNextWordLetterBoxes_Coroutine(slots)
            : ActivateNextWordLetterBoxes(slots);
        StartHints(count);
    }

    /// <summary>Forgets the pool without touching its objects, so that the next word builds a new one.</summary>
    public void ResetLettersObjList()
    {
        StopAppearing();
        lettersObjList.Clear();
        currentLetterBoxActive.Clear();
        defaultLetterBoxPos.Clear();
    }

    public void ResetLettersToDefault()
    {
        foreach (var (box, x) in lettersObjList.Zip(defaultLetterBoxPos))
        {
            box.LocalPosition = box.LocalPosition with { X = x };
        }
    }

    protected override void OnWake() =>
        letterBoxIndexDictonary =
            m_LetterBoxPositionsClass.Index().ToDictionary(row => row.Item.m_WordLength, row => row.Index);

    private void GenerateRequiredLetterBoxGameObjs()
    {
        if (Mode == TavimoModes.sorvik)
        {
            LanguageSwitchManager.LanguageSwitchManagerInstance.isTextComponentActive = false;
        }

        var template = HasSingleBox ? m_LetterBoxArabicPrefab
            : !DrawsText ? m_LetterImageBoxPrefab
            : TavimoLanguageScript.IsTeluguLanguageActive ? m_LetterBoxIndianPrefab
            : m_LetterBoxPrefab;
        // The camera measures the view's full width, so half of its minimum is the view's left edge. The row spans
        // the whole view in portrait and half of it in landscape, where the room takes the other half.
        var worldScreenWidth = 0.5f * CameraScript.CameraMin;
        var span = Math.Abs(Screen.Height > Screen.Width ? 2 * worldScreenWidth : worldScreenWidth);
        var size = HasSingleBox ? 1 : m_MaxNumberOfLetterBoxesWeNeed;
        step = span / (size <= SlotsInARow ? size : size / 2);
        spanMiddle = worldScreenWidth + span / 2;
        for (var slot = 0; slot < size; slot++)
        {
            var box = template.Spawn(m_LetterObjParent).Named($"LetterBox{slot}");
            var (column, y) = slot < SlotsInARow ? (slot, 0) : (slot - SlotsInARow, -SecondRowDrop);
            var spriteWidthHalf = TVMSpriteScript.GetSprite_X_BoundSize(box) / 2;
            var x = HasSingleBox ? 0 : worldScreenWidth + spriteWidthHalf + step * column;
            boxScaleEndValue = box.LocalScale * (HasSingleBox ? ArabicScale : 1);
            defaultLetterBoxPos.Add(x);
            lettersObjList.Add(box.At(x, y).Scaled(0).Inactive());
        }
    }

    /// <summary>Shrinks away the boxes that the next word has no use for. On the circle the others stay.</summary>
    private void ResetCurrentLetterBoxActiveMethod(List<int> slots)
    {
        WordFillBarScript.m_WordBoxScriptInstance?.DisableActivatedFillBars();
        var someStay = Mode == TavimoModes.Default && !HasSingleBox;
        foreach (var (slot, node) in lettersObjList.Index())
        {
            var box = node.Get<LetterBoxScript>();
            box.m_IsThisBoxShowcasingHintLetter = false;
            box.DisableLetterBoxBorder();
            box.Clear();
            if (node.ActiveSelf && !(someStay && slots.Contains(slot)))
            {
                box.AnimateTheLetterBox(
                    Vector3.Zero, () => node.SetActive(false), 1, HasSingleBox ? Ease.OutQuad : Ease.InQuad);
            }
        }

        currentLetterBoxActive.Clear();
    }

    /// <summary>Brings the row under the word's middle, and then lets its boxes appear.</summary>
    private Routine ActivateNextWordLetterBoxes(List<int> slots) => ActivateNextWordLetterBoxes(slots, false);

    private Routine ActivateNextWordLetterBoxes_Coroutine(List<int> slots) => ActivateNextWordLetterBoxes(slots, true);

    private async Routine ActivateNextWordLetterBoxes(List<int> slots, bool frameStepped)
    {
        // Closed from the start, so that no letter and no paid hint is aimed at a box that is not there yet.
        m_IsWordBoxesDoneAnimating = appearing = true;
        await Pause(50, frameStepped);
        await m_LetterObjParent.TweenLocalX(ShiftFor(slots.Count), 0.5f, Ease.OutQuart).WithId(this);
        await (frameStepped ? AnimateTheLetterBox_Coroutine(slots) : AnimateTheLetterBox(slots));
        m_IsWordBoxesDoneAnimating = appearing = false;
        if (!HasSingleBox)
        {
            WordBoxsDoneAnimationAction?.Invoke();
        }
    }

    // The row's span is brought under the holder's origin, which a landscape span lies left of. The shifts of odd
    // counts suit the slots of a portrait row; wider slots take them in proportion, so that such words stay centred.
    private float ShiftFor(int count) =>
        HasSingleBox || Mode == TavimoModes.sorvik ? 0
        : -spanMiddle + (count % 2 == 0 ? 0 : (count == 7 ? 0.33f : -0.4f) * step / (RowWidth / SlotsInARow));

    /// <summary>A second after the row has moved, the word's boxes grow in.</summary>
    private Routine AnimateTheLetterBox(List<int> slots) => AnimateTheLetterBox(slots, false);

    private Routine AnimateTheLetterBox_Coroutine(List<int> slots) => AnimateTheLetterBox(slots, true);

    private async Routine AnimateTheLetterBox(List<int> slots, bool frameStepped)
    {
        await Pause(1000, frameStepped);
        WordFillBarScript.m_WordBoxScriptInstance?.m_ActivateTheWordFillBars?.Invoke(slots.Count, slots, null);
        var scale = boxScaleEndValue;
        currentLetterBoxActive.AddRange(HasSingleBox ? lettersObjList : slots.Select(slot => lettersObjList[slot]));
        if (HasSingleBox)
        {
            var size = new Vector2(ArabicLetterWidth * slots.Count, 1);
            TVMSpriteScript.SetSpriteWidthAndHeight(lettersObjList[0].Get<SpriteView>(), size);
        }
        else if (Mode == TavimoModes.sorvik)
        {
            var (places, fit) = PlacesFor([slots.Count]);
            scale *= fit;
            foreach (var (box, place) in currentLetterBoxActive.Zip(places))
            {
                box.LocalPosition = place;
            }
        }

        foreach (var box in currentLetterBoxActive)
        {
            box.SetActive(true);
            _ = box.Get<LetterBoxScript>().AnimateTheLetterBox(scale, null, 0.5f, Ease.OutBack);
        }

        ShowLetters();
        await Wait.Seconds(0.5f).WhileActive(this);
    }

    // The twins stepped by frames wait as long, but in seconds of game time.
    private Wait Pause(int milliseconds, bool frameStepped) =>
        (frameStepped ? Wait.Seconds(milliseconds / 1000f) : Wait.Milliseconds(milliseconds)).WhileActive(this);

    private void StopAppearing()
    {
        StopRoutines();
        Tween.Kill(this);
        if (appearing)
        {
            m_IsWordBoxesDoneAnimating = appearing = false;
        }
    }
}
