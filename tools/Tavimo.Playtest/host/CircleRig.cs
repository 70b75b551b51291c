using Tavimo.Scenes;

namespace Tavimo.Playtest;

/// <summary>The letter circle and its answer boxes in a scene of their own, to be given any word.</summary>
public sealed class CircleRig
{
    private readonly GameRun _game;

    public CircleRig(GameRun game)
    {
        _game = game;
        Scene.Register(nameof(CircleRig), () =>
        [
            Kit.MainCamera().With(new CameraScript()),
            Kit.Canvas("Sky", order: -100).Child(Kit.Picture("Sky", Shapes.Sky).Stretched()),
            PointerInputBuilder.Build(),
            CircleBuilder.Build(),
            AnswerBoxesBuilder.Build(),
            AnswerBoxesBuilder.BuildForWordSearch().Inactive(),
        ]);
        Scene.Load(nameof(CircleRig));
        game.Step(2);
        InternetScript.IsInternetConnectionActive = true;
        GameManager.m_WMPlayersCurrentWordAction += word => Swiped = word;
    }

    public CircleScript Circle => CircleScript.m_CircleScriptInstance!;

    public WordBoxScript Boxes => Stage.Find<WordBoxScript>()!;

    /// <summary>The word that the game manager would have been told of last.</summary>
    public string Swiped { get; private set; } = "";

    /// <summary>What the boxes show, with a dot for each empty one.</summary>
    public string Written =>
        string.Concat(Boxes.currentLetterBoxActive.Select(box => box.Get<LetterBoxScript>().Letter.PadRight(1, '.')));

    /// <summary>The letters on the circle, in the order of their places.</summary>
    public LetterObjScript[] Letters =>
        [.. Circle.GameObject.AllInChildren<LetterObjScript>().OrderBy(letter => letter.m_CircleIndexNum)];

    public bool IsReady => PlayerInputScript.m_PlayerInputInstance!.EnablePlayerInteraction();

    /// <summary>Hands a word to the circle and the boxes, and waits for nothing.</summary>
    public void Deal(string word, string[]? letters = null)
    {
        var own = Spelling.LettersOf(word);
        var isArabic = TavimoLanguageScript.IsArabicActive;
        GameManager.m_CurrentSelectedWordAction?.Invoke(isArabic ? string.Concat(word.Reverse()) : word);
        (Circle.m_CurrentWord, Circle.m_UniqueLettersString) = (word, letters ?? own);
        Circle.m_CurrentWordLength = Circle.m_UniqueLettersString.Length;
        Circle.SpawningWordMethod();
        WordBoxScript.WordBoxLetters?.Invoke(own.Length);
    }

    public void Show(string word, string[]? letters = null)
    {
        Deal(word, letters);
        _game.WaitUntil(() => IsReady);
    }

    /// <summary>Swaps the circle for the word search's row of boxes, and shows these English words in it.</summary>
    public void ShowWordSearch(params string[] words)
    {
        Circle.GameObject.SetActive(false);
        Stage.Find("AnswerBoxes")?.SetActive(false);
        Stage.Roots.First(root => root.Name == "WordSearchBoxes").SetActive(true);
        WordBoxScript.WordBoxLetters?.Invoke(words.Sum(word => word.Length));
        _game.WaitUntil(() => IsReady);
        var starts = words.Select((_, number) => words.Take(number).Sum(word => word.Length));
        var records = words.Zip(
            starts, (word, start) => new WordCharStruct($"{word[0] - 'A' + 1}", start, start + word.Length - 1, ""));
        Boxes.ShowFirstLetters([.. records], Spelling.LettersOf("ABCDEFGHIJKLMNOPQRSTUVWXYZ"));
        _game.Wait(0.5f);
    }

    public LetterObjScript Letter(string label) => Letters.First(letter => letter.m_LCurrentString == label);

    /// <summary>Presses on the first letter and goes straight on to each of the others, without releasing.</summary>
    public void Trace(params string[] labels)
    {
        foreach (var label in labels)
        {
            _game.Press(Letter(label).GameObject.ScreenPosition);
        }
    }
}
