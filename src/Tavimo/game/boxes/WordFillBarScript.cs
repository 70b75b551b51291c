namespace Tavimo;

/// <summary>
/// A bar for each letter of the word, which fills as it is swiped. The bars show only in Arabic, whose single answer
/// box does not tell how long the word is.
/// </summary>
public sealed class WordFillBarScript : Component
{
    /// <summary>The padding above the bars of Arabic, unless the screen is at least twice as tall as wide.</summary>
    public const int TopPadding = 230;

    private const int oneCellValue = 85;

    /// <summary>One bar for each slot of the answer boxes' pool.</summary>
    public required List<GameObject> m_WordFillBarList;

    /// <summary>Takes a word's letter count, its slots and a callback.</summary>
    public Action<int, List<int>, Action?>? m_ActivateTheWordFillBars;
    public Action? m_ResetBars;

    private bool isMouseUp;

    public static WordFillBarScript? m_WordBoxScriptInstance { get; private set; }

    /// <summary>The bars of the current word, in letter order.</summary>
    public List<GameObject> m_CurrentSelectedFillBarsList { get; private set; } = [];

    private static bool IsSwitchedOn => TavimoVariables.ActivateOrDeActivateWordFillBars;

    private RowLayout m_HorizontalLayoutGroupRef => GameObject.Get<RowLayout>();

    public void ActivateTheWordFillBars(int count, List<int> slots, Action? done)
    {
        if (!IsSwitchedOn)
        {
            return;
        }

        m_HorizontalLayoutGroupRef.Padding = PaddingFor(count);
        m_CurrentSelectedFillBarsList = [.. slots.Take(count).Select(slot => m_WordFillBarList[slot])];
        m_CurrentSelectedFillBarsList.ForEach(bar => bar.SetActive(TavimoLanguageScript.IsArabicActive));
        done?.Invoke();
    }

    /// <summary>A swipe that is longer than the word has no bars for its last letters.</summary>
    public void AnimateTheBar(int number, float end, float seconds)
    {
        if (IsSwitchedOn && m_CurrentSelectedFillBarsList.ElementAtOrDefault(number) is { } bar)
        {
            bar.Get<FillBarScript>().AnimateFillBar(end, seconds, ResetIfReleased);
        }
    }

    public void ResetWordFillBars() => m_WordFillBarList.ForEach(bar => bar.Get<FillBarScript>().ResetFillBarToStart());

    public void DisableActivatedFillBars()
    {
        if (IsSwitchedOn)
        {
            m_WordFillBarList.ForEach(bar => bar.SetActive(false));
        }
    }

    public void MouseUpMethod() => isMouseUp = true;

    public void MouseDownMethod() => isMouseUp = false;

    protected override void OnEnable()
    {
        m_WordBoxScriptInstance = this;
        MouseInput.MouseUpAction += MouseUpMethod;
        MouseInput.MouseDownAction += MouseDownMethod;
        m_ActivateTheWordFillBars += ActivateTheWordFillBars;
        m_ResetBars += ResetWordFillBars;
    }

    protected override void OnDisable()
    {
        MouseInput.MouseUpAction -= MouseUpMethod;
        MouseInput.MouseDownAction -= MouseDownMethod;
        m_ActivateTheWordFillBars -= ActivateTheWordFillBars;
        m_ResetBars -= ResetWordFillBars;
    }

    private static Edges PaddingFor(int count)
    {
        var share = Screen.Width / count;
        if (!TavimoLanguageScript.IsArabicActive)
        {
            return new Edges(share - (count % 2 * 35), 0, share, 0);
        }

        var side = share + oneCellValue / count;
        return new Edges(side, Screen.Height >= 2 * Screen.Width ? side : TopPadding, side, 0);
    }

    private void ResetIfReleased()
    {
        if (isMouseUp)
        {
            ResetWordFillBars();
            isMouseUp = false;
        }
    }
}
