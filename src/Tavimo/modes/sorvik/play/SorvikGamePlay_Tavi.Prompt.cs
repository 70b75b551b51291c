namespace Tavimo;

// In emoji-prompt rooms a found name flies into the prompt's blank, and fills it in instead of furnishing a room.
public sealed partial class SorvikGamePlay_Tavi
{
    private const float LetterFlightSeconds = 0.4f;
    private const int SettleMilliseconds = 500;

    /// <summary>The next blank letter of the prompt, counted over the prompt's searches.</summary>
    public int maskingCharIndex { get; private set; }

    private static bool PlaysPrompts => TavimoVariables.CurrentSelectedRoomsType == RoomsTypesEnum.GenmojiMode;

    private static GenmojiManager Prompt => GenmojiManager.GenmojiManagerInstance;

    /// <summary>Each letter of the name flies from its cell into its place in the prompt's blank.</summary>
    private async Routine FlyNameIntoPrompt(string name)
    {
        Phase = PuzzlePhase.Ending;
        var prompt = Prompt;
        var words = PromptText.Split(prompt.currentPromptText);

        // Only the word that the prompt waits for has somewhere to land.
        var landing = words.ElementAtOrDefault(prompt.currentBlankWordIndex) == name
            ? prompt.CurrentDestinationObjectsList
            : [];
        var label = prompt.promptDisplayLabel;
        var text = prompt.currentPromptText.Trim('_');
        var leading = prompt.currentPromptText.Length - prompt.currentPromptText.TrimStart('_').Length;
        List<Routine> flights = [];
        foreach (var (index, cell) in ObjectNameCells.m_CurrentSelectedObj.Index())
        {
            if (cell.m_Cell.Find<SorvikChildTextAnimate>() is not { } flier
                || landing.ElementAtOrDefault(index) is not { } destination
                || prompt.currentPromptBlankIndex.ElementAtOrDefault(maskingCharIndex) is var place && place < 0)
            {
                continue;
            }

            flier.AddTextToComponent(text);
            flier.SetColor(label.Color);
            flier.SetTextComponentFontSize(label.FittedFontSize);
            flier.ShowOnly(place - leading);
            maskingCharIndex++;
            flier.SetLabelTransformSettings(label.GameObject.Parent!);
            flights.Add(flier.MoveText(destination, prompt.currentBlankWordIndex, LetterFlightSeconds));
        }

        await Routine.All(flights);
        await Wait.Milliseconds(SettleMilliseconds);
        prompt.ResetCurrentBlankWordIndex();
        foreach (var cell in ObjectNameCells.m_CurrentSelectedObj)
        {
            cell.m_Cell.Find<SorvikChildTextAnimate>()?.SetParentToDefault();
        }

        ObjectNameCells.DeactivateActivatedCells();
        CallAfter(0, GoToNextLevel);
        Solutions.ClearTheFoundSolutionsList();
    }

    // The part counts as solved before the prompt changes, so a restart finds both saved together.
    private void RevealInPrompt()
    {
        IncrementAndSaveRoomPartIndex();
        var whole = GenmojiManager.GenmojiPromptImageRevealAction?.Invoke(foundObjectSolutionWord, NextGameModeMethod);
        if (whole == true)
        {
            Prompt.EnablePromptCompletedMethod(true);
            maskingCharIndex = 0;
        }
        else
        {
            NextGameModeMethod();
        }
    }
}
