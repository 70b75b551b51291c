using Brickle.Animation;
using Brickle.Core.UI;
using Brickle.Data;
using Tavimo;

namespace Brickle.Core.Game;

/// <summary>The very first level, with a tutorial that points out its first two words.</summary>
public sealed class BrickleGameModeIntro_Tavi : BrickleGameModeMain_Tavi
{
    private const float FadeSeconds = 0.5f;

    private BrickleWordSpaceCanvasScaler? CanvasScaler;
    private int TutorialCount;

    public override string Identifier => BrickleGameModeController_Tavi.IntroMode;

    public BrickleTutorialView_Tavi? TutorialView { get; private set; }

    private bool HasMoreToShow =>
        TutorialCount < BrickleVariables_Tavi.TutorialHighlightCount && BrickleSolver_Tavi.ValidateSolvability(Grid);

    public override void OnGameModeLoaded(BrickleGameModeController_Tavi controller)
    {
        base.OnGameModeLoaded(controller);
        CanvasScaler = Stage.Find(BrickleUIViewController_Tavi.TutorialCanvas)?.Find<BrickleWordSpaceCanvasScaler>();
        if (CanvasScaler is null)
        {
            Log.Info("no BrickleWordSpaceCanvasScaler attached to ViewController");
        }
    }

    public override void OnGameModeUnloaded()
    {
        base.OnGameModeUnloaded();
        OnTutorialComplete();
    }

    public override void OnTitleViewTransition()
    {
        base.OnTitleViewTransition();
        CallAfter(BrickleAnimationVariables.CellIntroAnimationDuration + FadeSeconds, OpenTutorial);
    }

    public override void OnWordSolved(BrickleIntString_Tavi word, IEnumerable<BrickleGridCell_Tavi> wordCells)
    {
        base.OnWordSolved(word, wordCells);
        TutorialCount++;
        if (HasMoreToShow)
        {
            TutorialView?.Reset();
            CallAfter(BrickleVariables_Tavi.GridCellMoveAnimationTime, HighlightNextWord);
        }
        else
        {
            OnTutorialComplete();
        }
    }

    /// <summary>The blocks in which the word can be read now, from its first letter to its last.</summary>
    public List<BrickleGridCell_Tavi> FetchCellsFromWord(BrickleIntString_Tavi word) =>
        BrickleSolver_Tavi.FetchReadings(Grid.GridLookup, [word]).FirstOrDefault()?.Cells ?? [];

    public void HighlightWord(BrickleIntString_Tavi word)
    {
        if (TutorialView is not { } view || FetchCellsFromWord(word) is not [var first, .., var last])
        {
            return;
        }

        var (from, to) = (Grid.RestingBounds(first), Grid.RestingBounds(last));
        var window = from.Including(to.Max);
        view.SetHighlightSize(window.Width, window.Height);
        view.SetHighlightPosition(window.Center.X, window.Center.Y);
        view.SetCursorPositions(from.Center.WithZ(), to.Center.WithZ());

        // The first picture shows a word across, the second one upwards.
        var path = $"{BrickleVariables_Tavi.TutorialImagesPath}/brk_tutorial_image_{(IsAcross(window) ? 0 : 1)}";
        if (Resources.LoadSprite(path) is not { } picture)
        {
            Log.Info($"no tutorial image found at <color=yellow>{path}</color>");
        }
        else if (CanvasScaler is not null)
        {
            ShowBeside(window, picture, view, CanvasScaler);
        }
    }

    private static bool IsAcross(Box word) => word.Height < word.Width;

    // Above a word that lies across; beside one that stands upright, towards the middle of the screen.
    private static void ShowBeside(
        Box word, Sprite picture, BrickleTutorialView_Tavi view, BrickleWordSpaceCanvasScaler screen)
    {
        var size = picture.Size / screen.ScaleFactor;
        var side = word.Center.X > 0 ? -1 : 1;
        if (!IsAcross(word))
        {
            var edge = word.Center.X + side * word.Width / 2;
            var room = BrickleMathUtils.Map(-side * edge, -screen.Width / 2, screen.Width / 2, 0, screen.Width);
            size *= Math.Min(1, room / size.X);
        }

        // An eighth of the card apart from the word: flush against it, the card would cover the lit window's edge.
        var reach = (word.Size + size) / 2 + new Vector2(size.Y / 8);
        var place = word.Center + (IsAcross(word) ? new Vector2(0, reach.Y) : new Vector2(side * reach.X, 0));
        view.SetImage(picture, size.X, size.Y);
        view.SetImagePosition(place.X, place.Y, 0);
    }

    // A dimmed screen with nothing on it would teach nothing: the tutorial points at a word that can be read, and after
    // the first word at the next one.
    private void OpenTutorial()
    {
        TutorialView = BrickleUIViewController_Tavi.On(BrickleUIViewController_Tavi.TutorialCanvas)
            ?.CreateView<BrickleTutorialView_Tavi>();
        TutorialView?.FadeIn(FadeSeconds);
        HighlightNextWord();
    }

    // A quick player may be past the tutorial before it has opened.
    private void HighlightNextWord()
    {
        if (!HasMoreToShow)
        {
            OnTutorialComplete();
            return;
        }

        // Where there is a choice, a word across comes first and then one upwards.
        var words = BrickleSolver_Tavi.FetchReadings(Grid)
            .OrderBy(reading => reading.Cells[^1].Coordinate.Y - reading.Cells[0].Coordinate.Y);
        HighlightWord((TutorialCount == 0 ? words.First() : words.Last()).Word);
    }

    private void OnTutorialComplete()
    {
        TutorialView?.Close();
        TutorialView = null;
    }
}
