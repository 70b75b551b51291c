/*
 * Draws a standing line through a list of letters and highlights them. DrawAutomaticLinesBtwPoints
 * replaces any earlier guide and remembers its letters; the swipe code then calls ShowGuide to
 * hide the guide at the first letter and show it again after the release, until
 * DisableAutomatedLines forgets the letters.
 */
namespace Tavimo;

// The tutorials' guide: a fixed line through highlighted letters, which steps aside while the player swipes.
public sealed partial class LineScriptManager
{
    /// <summary>Asks for a guide through these letters, in order.</summary>
    public static Action<List<GameObject>>? AutomateLinesDrawingAction;
    public static Action? AutomatedLinesDisableAction;

    public required GameObject m_AutomatedLinesParent;

    private List<GameObject> automatedLinesSelectedLetterObjs = [];
    private bool activatedAutomatedLines;

    public void DrawAutomaticLinesBtwPoints(List<GameObject> letters)
    {
        DestoryAutomatedLines();
        // Pairs neighbours: A, B, C give the segments A-B and B-C, while a single letter gives
        // none.
        foreach (var (from, to) in letters.Zip(letters.Skip(1)))
        {
            Draw_A_Line(m_AutomatedLinesParent, from.Position.XY(), to.Position.XY());
        }

        (automatedLinesSelectedLetterObjs, activatedAutomatedLines) = ([.. letters], true);
        // A guide requested during a swipe is built hidden; ResetLine brings it out.
        m_AutomatedLinesParent.SetActive(!IsPlayerDrawingTheLine);
        EnableOrDisableLettersSelectionAutomatically(letters, !IsPlayerDrawingTheLine);
    }

    /// <summary>Letters that the swipe holds keep their highlight.</summary>
    public void EnableOrDisableLettersSelectionAutomatically(List<GameObject> letters, bool highlighted)
    {
        foreach (var letter in letters.Select(letter => letter.Get<LetterObjScript>()))
        {
            letter.Highlight(highlighted || letter.m_LIsPlayerSelectedThisLetter);
        }
    }

    public void DestoryAutomatedLines()
    {
        DisableAutomatedLines();
        m_AutomatedLinesParent.DestroyChildren();
    }

    public void DisableAutomatedLines()
    {
        m_AutomatedLinesParent.SetActive(false);
        // Needs the remembered letters, so it runs before the list is emptied. The hidden segments
        // stay until DestoryAutomatedLines removes them.
        EnableOrDisableLettersSelectionAutomatically(automatedLinesSelectedLetterObjs, false);
        (automatedLinesSelectedLetterObjs, activatedAutomatedLines) = ([], false);
    }

    private void ShowGuide(bool shown)
    {
        // Without this, a release after DisableAutomatedLines would show the old segments again.
        if (!activatedAutomatedLines)
        {
            return;
        }

        m_AutomatedLinesParent.SetActive(shown);
        EnableOrDisableLettersSelectionAutomatically(automatedLinesSelectedLetterObjs, shown);
        if (TavimoVariables.ActivateIntroTutorial)
        {
            IntroTutorial.IntroTutorialEoDAction?.Invoke(shown);
        }

        if (TavimoVariables.ActivateBounsTutorial && BonusTutorial.IsBonusTutorialActive)
        {
            BonusTutorial.BonusTutorialEoDAction?.Invoke(shown);
        }
    }
}
