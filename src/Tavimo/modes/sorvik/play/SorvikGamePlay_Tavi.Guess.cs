/*
 * Once Judge matches the last word of a grid that has a guess, BeginGuess shrinks the grid's
 * nonWordLetters, and ReSpawnTheLettersWithObjectName grows them back after the grid turns to its
 * guess letters. A line that spells the name goes to AcceptGuess, which fills the name row and
 * ends the puzzle through FlyNameIntoPrompt or EndPuzzle. Phase, shared with the rest of the
 * class, decides whether presses and releases count.
 */
namespace Tavimo;

// Guessing the object, once its words are found.
public sealed partial class SorvikGamePlay_Tavi
{
    private const float RespawnSeconds = 0.5f;

    private LineConnector? objectTutorialHighlightedLine;

    /// <summary>The name that the last guess found.</summary>
    public string foundObjectSolutionWord { get; private set; } = "";

    public void ReSpawnTheLettersWithObjectName(List<SorvikCell> letters)
    {
        Grid.ShowGuessLetters();
        var restScale = GameObject.Get<SorvikAnimationScript_Tavi>().scaleMethod_FinalScaleDwnValue;
        letters.ForEach(letter => letter.GameObject.TweenScale(restScale, RespawnSeconds, Ease.OutBack));
        GameManager.GM_Instance.CheckAndActivateObjectNameTutorial(HighlightObjectNameLetters);
    }

    /// <summary>A pulsing line over the name, for a player's first guess.</summary>
    public void HighlightObjectNameLetters()
    {
        objectTutorialHighlightedLine = HighlightIntroTutorialWord(Grid.objectNameWordLetters);
        objectTutorialHighlightedLine.TweenAlpha(0, 0.75f, Ease.OutSine).Loop(Tween.Forever, LoopType.Yoyo);
    }

    private void HideObjectNameLine() => objectTutorialHighlightedLine?.GameObject.Destroy();

    private async Routine BeginGuess()
    {
        Phase = PuzzlePhase.Guessing;
        ObjectNameCells.UnlockObjectNameCells();
        var letters = Grid.nonWordLetters;
        // The last swipe's settling tween may still be running and would compete with the shrink
        // for the scale.
        letters.ForEach(letter => Tween.Kill(letter.GameObject));
        await Routine.All(letters.Select(letter => letter.GameObject.TweenScale(0, RespawnSeconds, Ease.InOutBack)));
        // Swipes still count during the shrink, so the phase may have reached Ending by now, or
        // None if the component was disabled.
        if (Phase == PuzzlePhase.Guessing)
        {
            ReSpawnTheLettersWithObjectName(letters);
        }
    }

    private Routine AcceptGuess(SorvikCell[] name)
    {
        GameManager.GM_Instance.DeActivateObjectNameTutorial(HideObjectNameLine);
        TavimoPlayerPerfs.Tavimo_ObjectNameTutorial = 1;
        foundObjectSolutionWord = Grid.GetObjectNameInText;
        ObjectNameCells.AddWordToLetterBoxes(foundObjectSolutionWord);
        if (PlaysPrompts)
        {
            return FlyNameIntoPrompt(foundObjectSolutionWord);
        }

        Solutions.ClearTheFoundSolutionsList();
        return EndPuzzle(name);
    }
}
