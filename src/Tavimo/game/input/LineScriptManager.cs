/*
 * Builds a word from the letters under the pointer, and tells the word box, the fill bar and the
 * game manager of each letter added or taken back. Raycast hits reach RayCastHitObjMethod, which
 * calls AddLetter or GoBackTo; after a miss, OnFrame pulls the open segment along with the
 * pointer. Releasing the mouse runs ResetLine. The lists swiped and createdLinesArray grow and
 * shrink together, so the last segment belongs to the last letter.
 */
namespace Tavimo;

/// <summary>
/// The swipe across the letter circle. It turns the letters that the pointer touches into a word, joins them with a
/// line, and takes the last one back when the pointer returns to the one before it.
/// </summary>
public sealed partial class LineScriptManager : Component
{
    private const float BarSeconds = 0.1f;

    /// <summary>Raised once a release has cleared the line.</summary>
    public static Action? LineResetAction;

    /// <summary>One segment: an object with a line whose points are in its own units.</summary>
    public required Template m_LineObjRef;
    public required Color m_LineColor;

    /// <summary>Stands for the pointer. The line's free end follows it while it overlaps the disc.</summary>
    public required GameObject m_MouseSpriteGameObj;
    public required SpriteView m_CircleSpriteRef;

    private readonly List<LetterObjScript> swiped = [];

    /// <summary>One segment from each swiped letter; the last is open, and ends at the pointer.</summary>
    private readonly List<LineView> createdLinesArray = [];
    /// <summary>
    /// Set when a letter is added or taken back, and cleared by a miss. Meanwhile OnFrame leaves
    /// the line's end alone, so it rests on the new letter.
    /// </summary>
    private bool IsPlayerTouchingTheLetter;

    /// <summary>A swipe is under way, so buttons that it crosses do not act.</summary>
    public static bool IsPlayerDrawingTheLine { get; set; }

    public string currentPlayerWord => string.Concat(swiped.Select(letter => letter.m_LCurrentString));

    private LineView m_LineRendererRef => createdLinesArray[^1];

    private int fillBarIndex => swiped.Count - 1;

    public void RayCastHitObjMethod(GameObject hit)
    {
        // With no PlayerInputScript instance the last comparison is false, so the swipe is let
        // through.
        if (hit.Find<LetterObjScript>() is not { } letter
            || HintTutorial.IsTutorialActive
            || PlayerInputScript.m_PlayerInputInstance?.EnablePlayerInteraction() == false)
        {
            return;
        }

        if (swiped.Count == 0)
        {
            IsPlayerDrawingTheLine = true;
            ShowGuide(false);
            AddLetter(letter);
        }
        else if (!letter.Catches(MouseInput.MousePos))
        {
            // Only the first letter is taken wherever it is hit. Later ones must also catch the
            // pointer; otherwise the hit counts as a miss and the line moves on.
            RayCastingNotHittingMethod();
        }
        else if (!letter.m_LIsPlayerSelectedThisLetter)
        {
            AddLetter(letter);
        }
        else if (letter.m_LEnableCollidingThisLetterTwice && letter.m_LNextConnectedLetter == swiped[^1].GameObject)
        {
            // After C, A, T, returning to A takes back T, because A's next letter is the last one.
            // Returning straight to C does nothing, as its next letter is A.
            GoBackTo(letter);
        }
    }

    public void RayCastingNotHittingMethod() => IsPlayerTouchingTheLetter = false;

    public void ResetLine()
    {
        // Clearing comes before the guide returns, or it would take the highlight off guide
        // letters that were swiped.
        ClearSwipe();
        ShowGuide(true);
        LineResetAction?.Invoke();
        WordFillBarScript.m_WordBoxScriptInstance?.m_ResetBars?.Invoke();
    }

    protected override void OnEnable()
    {
        MouseInput.MouseUpAction += ResetLine;
        Raycast2DScript.m_RayCastHitAction += RayCastHitObjMethod;
        Raycast2DScript.m_RayCastNotHitAction += RayCastingNotHittingMethod;
        AutomateLinesDrawingAction += DrawAutomaticLinesBtwPoints;
        AutomatedLinesDisableAction += DisableAutomatedLines;
        IntroTutorial.IntroTutorialDeactivationAction += DestoryAutomatedLines;
    }

    protected override void OnDisable()
    {
        MouseInput.MouseUpAction -= ResetLine;
        Raycast2DScript.m_RayCastHitAction -= RayCastHitObjMethod;
        Raycast2DScript.m_RayCastNotHitAction -= RayCastingNotHittingMethod;
        AutomateLinesDrawingAction -= DrawAutomaticLinesBtwPoints;
        AutomatedLinesDisableAction -= DisableAutomatedLines;
        IntroTutorial.IntroTutorialDeactivationAction -= DestoryAutomatedLines;
        // No release reaches a disabled component, so a swipe cut short ends here; the static
        // IsPlayerDrawingTheLine would otherwise stay true.
        ClearSwipe();
    }

    protected override void OnFrame()
    {
        if (swiped.Count == 0 || IsPlayerTouchingTheLetter)
        {
            return;
        }

        m_MouseSpriteGameObj.Position = MouseInput.MousePos.WithZ();
        // Outside the circle's bounds the line's end stays where it last was.
        if (m_MouseSpriteGameObj.Get<SpriteView>().Bounds.Overlaps(m_CircleSpriteRef.Bounds))
        {
            EndOpenSegmentAt(MouseInput.MousePos);
        }
    }

    private void AddLetter(LetterObjScript letter)
    {
        var place = letter.GameObject.Position.XY();
        if (swiped is [.., var previous])
        {
            (previous.m_LNextConnectedLetter, previous.m_LEnableCollidingThisLetterTwice) = (letter.GameObject, true);
            // Fixes the previous letter's segment to this letter. It must happen before the new
            // segment is added, which then becomes the open one.
            EndOpenSegmentAt(place);
        }

        swiped.Add(letter);
        createdLinesArray.Add(Draw_A_Line(GameObject, place, place));
        Select(letter, true);
        _ = letter.AnimateLetterWhenCollided();
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_SelectWordSfx, 0);
        WordFillBarScript.m_WordBoxScriptInstance?.AnimateTheBar(fillBarIndex, 1, BarSeconds);
        WordBoxScript.WordBoxAddTextAction?.Invoke(letter.m_LCurrentString);
        GameManager.m_WMPlayersCurrentWordAction?.Invoke(currentPlayerWord);
    }

    private void GoBackTo(LetterObjScript letter)
    {
        // Runs while the letter is still in the list, so the index is its own: 2 for the third
        // letter.
        WordFillBarScript.m_WordBoxScriptInstance?.AnimateTheBar(fillBarIndex, 0, BarSeconds);
        Select(swiped[^1], false);
        swiped.RemoveAt(swiped.Count - 1);
        m_LineRendererRef.GameObject.Destroy();
        createdLinesArray.RemoveAt(createdLinesArray.Count - 1);
        // The last segment is now that of the letter returned to, so it is opened again and ends
        // at the pointer.
        EndOpenSegmentAt(MouseInput.MousePos);
        letter.m_LEnableCollidingThisLetterTwice = false;
        WordBoxScript.WordBoxRemoveTextAction?.Invoke();
        GameManager.m_WMPlayersCurrentWordAction?.Invoke(currentPlayerWord);
    }

    private void Select(LetterObjScript letter, bool selected)
    {
        IsPlayerTouchingTheLetter = true;
        letter.m_LIsPlayerSelectedThisLetter = selected;
        letter.Highlight(selected);
    }

    private void ClearSwipe()
    {
        swiped.ForEach(letter => Select(letter, false));
        swiped.Clear();
        createdLinesArray.ForEach(line => line.GameObject.Destroy());
        createdLinesArray.Clear();
        // Comes last because Select sets IsPlayerTouchingTheLetter, even when it deselects.
        IsPlayerDrawingTheLine = IsPlayerTouchingTheLetter = false;
    }

    /// <summary>
    /// Point 0 is the letter's end and point 1 the free one. At least one segment must exist.
    /// </summary>
    private void EndOpenSegmentAt(Vector2 worldPoint) =>
        m_LineRendererRef[1] = m_LineRendererRef.GameObject.ToLocal(worldPoint);

    private LineView Draw_A_Line(GameObject parent, Vector2 worldFrom, Vector2 worldTo)
    {
        var line = m_LineObjRef.Spawn(parent).Get<LineView>();
        line.Color = m_LineColor;
        line.SetPoints(line.GameObject.ToLocal(worldFrom), line.GameObject.ToLocal(worldTo));
        return line;
    }
}
