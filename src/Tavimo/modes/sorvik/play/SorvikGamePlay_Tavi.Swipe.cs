namespace Tavimo;

// The line under the pointer. It always holds exactly the cells from its start to its end.
public sealed partial class SorvikGamePlay_Tavi
{
    private const int LongestLineSteps = 11;

    private LineConnector? _currentLine;
    private DirectionsEnum startingDirection;

    /// <summary>The cells of the line, from its start.</summary>
    public List<SorvikCell> selectedLetters { get; } = [];

    /// <summary>The swipe has its first cell, and the next one will fix its direction.</summary>
    public bool IsAiming => selectedLetters.Count == 1;

    private SorvikCell startLetter => selectedLetters[0];

    private SorvikCell endLetter => selectedLetters[^1];

    /// <summary>
    /// Starts the line at a cell, or takes its end forward or back to it. A cell off the line is ignored.
    /// </summary>
    public void UpdateLineNew(SorvikCell cell)
    {
        if (_currentLine is null)
        {
            return;
        }

        Tutorial.PauseIntro();
        GameManager.GM_Instance.DeActivateObjectNameTutorial(HideObjectNameLine);
        var before = selectedLetters.Count;
        if (before == 0)
        {
            HighlightTheLetter(cell);
        }
        else if (cell.Touch.enableDeselecting)
        {
            while (endLetter != cell)
            {
                RemoveTransformFromLine();
            }
        }
        else if (IsThisValidLine(startLetter.Index, cell.Index))
        {
            FindLettersBetweenStartAndEndPoint(cell);
        }

        if (selectedLetters.Count != before)
        {
            _currentLine.Connect(selectedLetters.Select(letter => letter.GameObject));
            LetterTones.Play(selectedLetters.Count);
        }
    }

    // The first step fixes the direction until the line is backed up to its start, so a slip on that step is put
    // right without lifting the finger.
    private bool IsThisValidLine(CellIndex start, CellIndex end)
    {
        var direction = SorvikDirections_Tavi.Between(start, end, LongestLineSteps);
        startingDirection = IsAiming ? direction : startingDirection;
        return direction != DirectionsEnum.None && direction == startingDirection;
    }

    private void FindLettersBetweenStartAndEndPoint(SorvikCell end)
    {
        while (endLetter != end && endLetter.Links.GetNeighbourCell(startingDirection) is { } next)
        {
            HighlightTheLetter(next);
        }
    }

    private void HighlightTheLetter(SorvikCell cell)
    {
        selectedLetters.Add(cell);
        cell.Touch.EnableDeselection(true);
        Dress(cell, onLine: true);
        UpdateTheTextLabel(cell);
    }

    private void RemoveTransformFromLine()
    {
        var cell = endLetter;
        selectedLetters.RemoveAt(selectedLetters.Count - 1);
        cell.Touch.EnableDeselection(false);
        Dress(cell, onLine: false);
        RemoveTheCharFromTheTextLabel(cell);
    }

    public void UpdateTheTextLabel(SorvikCell cell) => Solutions.UpdateWordLabelText(cell.Letter.Text);

    public void RemoveTheCharFromTheTextLabel(SorvikCell cell) => Solutions.TrimTheLabelTextChar(cell);

    private void EndSwipe()
    {
        while (selectedLetters.Count > 0)
        {
            RemoveTransformFromLine();
        }

        _currentLine = null;
        Solutions.ResetWordLabelText();
    }

    private void Dress(SorvikCell cell, bool onLine)
    {
        cell.Letter.Color = onLine ? SorvikConstantVariables.LineCharColor : SorvikConstantVariables.NotLineCharColor;
        GameObject.Get<SorvikAnimationScript_Tavi>().Scale(cell.GameObject, up: onLine);
    }
}
