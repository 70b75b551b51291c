using Brickle.Animation;
using Brickle.Core.UI;
using Brickle.Data;
using Tavimo;

namespace Brickle.Core.Game;

/// <summary>Plays one level: shows its title, judges the dragged words and hands the solved part to the room.</summary>
public partial class BrickleGameModeMain_Tavi : BrickleGameMode_Tavi, BrickleInputReciever_Tavi
{
    private const float RevealDelay = 0.2f;
    private const float LevelCheckDelay = 0.5f;

    private BrickleTitleView_Tavi? titleView;
    private int wordsInFlight;
    private int correctAnswersCount;
    private bool isOver;

    public override string Identifier => BrickleGameModeController_Tavi.MainMode;

    public virtual BrickleGrid_Tavi Grid { get; private set; } = null!;

    public BrickleSelectedGridCells_Tavi SelectedGridCells { get; private set; } = null!;

    public BrickleInput_Tavi BrickleInput { get; private set; } = null!;

    public BrickleUIViewController_Tavi? ViewController { get; private set; }

    /// <summary>Null while the title shows.</summary>
    public BrickleGameView_Tavi? GameView { get; private set; }

    /// <summary>In the level's order. A word leaves it as soon as its blocks leave the grid.</summary>
    public List<BrickleIntString_Tavi> WordsRemaining { get; private set; } = [];

    private GameObject rootGameObj => Grid.GameObject;

    /// <summary>Whether the level furnishes a room's part, rather than being played as a game of its own.</summary>
    private static bool IsInRoom => Stage.Find<RoomsManager>() is not null;

    public override void OnGameModeLoaded(BrickleGameModeController_Tavi controller)
    {
        base.OnGameModeLoaded(controller);
        Grid = GameObject.FindInChildren<BrickleGrid_Tavi>()!;
        SelectedGridCells = GameObject.FindInChildren<BrickleSelectedGridCells_Tavi>()!;
        BrickleInput = GameObject.Get<BrickleInput_Tavi>();
        Grid.Rebuilding += BrickleInput.CancelDrag;
        ViewController = BrickleUIViewController_Tavi.On(BrickleUIViewController_Tavi.MainCanvas);
        if (ViewController is null)
        {
            Log.Error("[ERROR] no BrickleUIViewController found");
        }
    }

    public override void SetLevel(BrickleLevelData_Tavi level)
    {
        WordsRemaining = [.. level.Words];
        BrickleSolver_Tavi.Reset();
        BrickleSolver_Tavi.Provide(WordsRemaining);
        titleView = ViewController?.CreateView<BrickleTitleView_Tavi>();
        titleView?.OnTransitionReady = OnTitleViewTransition;
    }

    public override void OnGameModeUnloaded()
    {
        BrickleInput.OnWordCellsSelected -= OnWordCellsSelected;
        titleView?.Close();
        GameView?.Close();
    }

    public virtual void OnTitleViewTransition()
    {
        BrickleInput.OnWordCellsSelected += OnWordCellsSelected;
        BrickleInput.Subscribe(this);

        GameView = ViewController!.CreateView<BrickleGameView_Tavi>();
        GameView.OnPowerupButtonHintPress += OnPowerupButtonHintPress;
        GameView.OnPowerupButtonTipPress += OnPowerupButtonTipPress;
        GameView.OnPowerupButtonRocketTipPress += OnPowerUpRocketButtonTipPress;
        GameView.OnPowerupButtonShufflePress += OnPowerupButtonShufflePress;
        GameView.OnQuitButtonPress += OnQuitButtonPress;

        m_Tray.SetActive(true);
        Grid.GenerateGridFromLevelData(BrickleProgression_Tavi.CurrentLevel);
        GameView.PopulateProgressWindow(BrickleProgression_Tavi.CurrentLevel.Words);
    }

    public virtual void OnWordCellsSelected(List<BrickleGridCell_Tavi> cells)
    {
        if (cells.Count == 0)
        {
            return;
        }

        var word = BrickleIntString_Tavi.Create([.. cells.Select(cell => cell.Char)]);
        if (WordsRemaining.Count == 0 || !BrickleSolver_Tavi.IsValidMatch(word))
        {
            TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_WrongWordSfx, 0);
            SelectedGridCells.ShakeOnWrongSelection(cells);
            return;
        }

        // Crossed off at once: a re-stack during its flight must not bring the word back.
        WordsRemaining.Remove(word);
        BrickleSolver_Tavi.Retire(word);
        GameView!.IsLevelOver = WordsRemaining.Count == 0;
        if (GameView.IsLevelOver && IsInRoom)
        {
            // Won with its last word, so leaving or closing the game while the blocks fly keeps the part. The level
            // and the room part are saved in one frame, so closing the game never parts them. The stacked letters move
            // on a level too, or every stacked part of every room would be the same stack again.
            BrickleProgression_Tavi.Advance();
            GameManager.GM_Instance.SolveCurrentPart();
        }

        cells.ForEach(Grid.GridLookup.RemoveCell);
        Grid.UpdateGrid(cells, cells[0].Coordinate.StepTowards(cells[^1].Coordinate));
        Log.Info($"current player word:{word}");
        OnWordSolved(word, cells);
    }

    public virtual void OnWordSolved(BrickleIntString_Tavi word, IEnumerable<BrickleGridCell_Tavi> wordCells)
    {
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_CorrectWordSfx, 0);
        if (GameView!.ProgressWindow.FetchWordCells(word) is [var first, ..])
        {
            var container = first.Parent!;
            Log.Info($"Animation Name : {container.Name}");
            foreach (var cell in wordCells)
            {
                LerpPosition(cell, container);
            }
        }

        _ = RevealThenCheck(word);
    }

    /// <summary>Re-stacks a dead stack, or ends the level when no word is left.</summary>
    public async Routine CheckLevelCompleteMethod(float delay)
    {
        wordsInFlight++;
        await Wait.Seconds(delay).WhileAlive(this);
        wordsInFlight--;
        if (WordsRemaining.Count > 0)
        {
            KeepSolvable();
        }
        else if (wordsInFlight == 0 && !isOver)
        {
            isOver = true;
            UpdateSolvableWordsHighlight();
            OnGameWin();
        }
    }

    public virtual void UpdateSolvableWordsHighlight()
    {
        GameView!.ProgressWindow.UnHighlightAll();
        BrickleSolver_Tavi.FetchSolvableWords(Grid).ForEach(GameView.ProgressWindow.HighlightWord);
    }

    public virtual void OnGameWin() => LevelCompleteMethod();

    public void OnQuitButtonPress(BrickleUIView_Tavi view)
    {
        ViewController!.CreateView<BrickleUIView_Tavi>();
        Controller.UnloadGameMode(this);
    }

    public void OnLevelCompleteViewUnloaded(BrickleUIView_Tavi view)
    {
        view.OnUnloaded -= OnLevelCompleteViewUnloaded;
        Controller.UnloadGameMode(this);
    }

    public void RootObjValue(bool shown) => rootGameObj.SetActive(shown);

    /// <summary>Flies a found block to its word's place in the window, where it switches off.</summary>
    private void LerpPosition(BrickleGridCell_Tavi cell, GameObject container)
    {
        const float seconds = BrickleAnimationVariables.GridCellMoveSpeed;
        var block = cell.GameObject;
        block.Get<BoxCollider>().Enabled = false;
        cell.CellRenderer.SortingOrder += 2;
        cell.CharRenderer.SortingOrder += 2;

        // Out of the tray, whose edges would cut it off on its way.
        block.SetParent(GameObject);
        block.Get<BrickleCellAnimator>()
            .MoveTo(GameObject.ToLocal(container.Position.XY()).WithZ(), seconds, Ease.Linear)
            .Then(() => block.SetActive(false));
    }

    private async Routine RevealThenCheck(BrickleIntString_Tavi word)
    {
        wordsInFlight++;
        await Wait.Seconds(RevealDelay).WhileAlive(this);
        wordsInFlight--;
        GameView!.RevealWord(word);
        await CheckLevelCompleteMethod(LevelCheckDelay);
    }

    private void KeepSolvable()
    {
        if (!BrickleSolver_Tavi.ValidateSolvability(Grid))
        {
            Log.Info("<color=yellow> grid is no longer solvable, regenerate </color>");
            Shuffle();
        }

        UpdateSolvableWordsHighlight();
    }

    private void LevelCompleteMethod()
    {
        Log.Info("Level-Completed!!");
        if (!IsInRoom)
        {
            // The view counts the win itself.
            ViewController!.CreateView<BrickleLevelCompleteView_Tavi>().OnUnloaded += OnLevelCompleteViewUnloaded;
            return;
        }

        ProgressionFeedBackScript.m_ProgressionFeedBackActivationAction?.Invoke(++correctAnswersCount);
        GameManager.GM_Instance.CompleteCurrentPart();
    }
}
