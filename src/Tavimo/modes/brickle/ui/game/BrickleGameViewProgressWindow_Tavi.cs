using Brickle.Animation;
using Brickle.Data;

namespace Brickle.Core.UI;

/// <summary>Shows each word as a row of hidden letters, framed while it can be read on the board.</summary>
public sealed partial class BrickleGameViewProgressWindow_Tavi : Component
{
    /// <summary>Letters are made larger than would fit on one row, since the rows wrap.</summary>
    private const float Generosity = 1.2f;

    /// <summary>The share of a slot's side kept clear around its letter, whose ink fills its own picture.</summary>
    private const float LetterInset = 0.2f;

    public required Sprite m_CellSpriteHidden;
    public required Sprite m_CellSpriteRevealed;
    public required Sprite m_ContainerSpriteBorder;
    public int m_BorderSize = 10;

    public float m_CellSize { get; private set; } = 50;

    /// <summary>Every word's letter cells, in order.</summary>
    public Dictionary<BrickleIntString_Tavi, List<GameObject>> WordLookup { get; } = [];

    public BrickleFlowLayout FlowLayout => GameObject.Get<BrickleFlowLayout>();

    /// <summary>The letters of the level's language, loaded on first use.</summary>
    public BrickleSpriteCollection SpriteCollectionLetters => field ??= BrickleSpriteCollection.Letters;

    public void Populate(BrickleIntString_Tavi[] words)
    {
        var units = words.Sum(word => word.Length) + words.Length - 1;
        m_CellSize = Math.Clamp(
            GameObject.Rect.Size.X / units * Generosity,
            BrickleVariables_Tavi.GameRenderingUICharacterSizeMin,
            BrickleVariables_Tavi.GameRenderingUICharacterSizeMax);
        foreach (var (index, word) in words.Index())
        {
            if (index > 0)
            {
                GameObject.Child(new GameObject("cell [spacer]").Sized(m_CellSize, m_CellSize));
            }

            List<GameObject> cells = [.. (word.Word ?? []).Select(Cell)];
            GameObject.Child(Container(word).Children(cells));
            WordLookup[word] = [.. WordLookup.GetValueOrDefault(word) ?? [], .. cells];
        }
    }

    /// <summary>Null, and an error in the log, for a word that is not in the level.</summary>
    public List<GameObject>? FetchWordCells(BrickleIntString_Tavi word)
    {
        if (!WordLookup.TryGetValue(word, out var cells))
        {
            Log.Error($"{word} doesn't exist within word lookup");
        }

        return cells;
    }

    public void Reveal(BrickleIntString_Tavi word)
    {
        foreach (var (index, cell) in (FetchWordCells(word) ?? []).Index())
        {
            Uncover(cell.Scaled(0));
            cell.TweenScale(1, BrickleAnimationVariables.CellRevealScaleSpeed, Ease.InOutBounce)
                .After((index + 1) * BrickleAnimationVariables.CellRevealSpeed);
        }
    }

    public void RevealAll() => WordLookup.Keys.ToList().ForEach(Reveal);

    /// <summary>Shows the first place at which the word has this letter, if it has it.</summary>
    public void RevealChar(BrickleIntString_Tavi word, int letter, Action? done = null)
    {
        if (word.Word.AsSpan().IndexOf(letter) is >= 0 and var index && FetchWordCells(word) is { } cells)
        {
            Uncover(cells[index]);
            done?.Invoke();
        }
    }

    public void HighlightWord(BrickleIntString_Tavi word)
    {
        if (GameObject.FindChild($"{word}") is { } container)
        {
            container.Get<Image>().Enabled = true;
        }
        else
        {
            Log.Info($"no container named {word} found");
        }
    }

    public void UnHighlightAll()
    {
        foreach (var child in GameObject.Children)
        {
            child.Find<Image>()?.Enabled = false;
        }
    }

    private static Image Picture(Sprite? sprite, Color color) =>
        new() { Sprite = sprite, Color = color, BlocksPointer = false };

    private GameObject Container(BrickleIntString_Tavi word) =>
        new GameObject($"{word}").Sized(m_CellSize * word.Length + m_BorderSize, m_CellSize + m_BorderSize)
            .With(Picture(
                m_ContainerSpriteBorder, Color.Hex(BrickleVariables_Tavi.GameRenderingSolvableWordHighlightColor)))
            .With(new RowLayout());

    private GameObject Cell(int letter) =>
        new GameObject($"cell [{letter}]").Sized(m_CellSize, m_CellSize).With(Picture(m_CellSpriteHidden, Color.White))
            .Child(new GameObject($"char [{letter}]").Stretched(m_CellSize * LetterInset).Inactive().With(new Image
            {
                // A wide letter's picture is wider than the slot, and keeps its shape.
                Sprite = SpriteCollectionLetters.Fetch(letter - 1),
                Color = Color.Hex(BrickleVariables_Tavi.GameRenderingCharacterColor),
                BlocksPointer = false,
                PreserveAspect = true,
            }));

    private void Uncover(GameObject cell)
    {
        cell.Get<Image>().Sprite = m_CellSpriteRevealed;
        cell.Children[0].SetActive(true);
    }
}
