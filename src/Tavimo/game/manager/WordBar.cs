namespace Tavimo;

/// <summary>Shows how many of a part's words are solved, for parts that take several rows of the table.</summary>
public sealed class WordBar : Component
{
    private const float DelaySeconds = 2;

    public required Image m_WordFillingBarImageRef;
    public required TextMesh m_WordFillingBarTxtRef;

    /// <summary>Appears a moment later, once the word is laid out.</summary>
    public void Show(int solved, int total)
    {
        Count(solved, total);
        CancelCalls(Disappear);
        CallAfter(DelaySeconds, Appear);
    }

    /// <summary>Stays a moment longer, so that the full bar is seen.</summary>
    public void Hide()
    {
        CancelCalls(Appear);
        CallAfter(DelaySeconds, Disappear);
    }

    public void Count(int solved, int total)
    {
        m_WordFillingBarTxtRef.Text = $"{solved}/{total}";
        m_WordFillingBarImageRef.FillAmount = (float)solved / total;
    }

    private void Appear() => GameObject.SetActive(true);

    private void Disappear() => GameObject.SetActive(false);
}
