/*
 * Holds one letter of the grid and shows how it stands with the player. SetText fills the cell or
 * blanks it for a gap. A drag calls ButtonClickMethod, which marks the cell as picked and hands
 * over its letter; on release the cell is either retired as right, or turned red and freed after a
 * pause.
 */
namespace Tavimo;

/// <summary>One tile of a lanes grid.</summary>
public sealed class WordLanesLetterCell_Tavi : Component
{
    private const float TweenSeconds = 0.2f;
    private const int WrongMilliseconds = 500;

    private static readonly Color Picked = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Right = new(0, 1, 0);
    private static readonly Color Wrong = new(1, 0, 0);

    /// <summary>What the drag looks for.</summary>
    public required BoxCollider buttonRef;

    public required TextMesh letterTxtComp;
    public required Image imageRef;

    /// <summary>True from being dragged over until it can be picked again, which a found cell never can.</summary>
    public bool IsButtonSelected { get; private set; }

    public string m_LetterString { get; private set; } = "";

    public void SetText(string letter)
    {
        m_LetterString = letter;
        letterTxtComp.Text = letter == RoomPartsData.Gap ? "" : letter;
        if (letter == RoomPartsData.Gap)
        {
            DeactivateCell();
        }
    }

    public void ButtonClickMethod(out string letter)
    {
        CellSelectedDown();
        letter = m_LetterString;
    }

    public void RightAnswerCellMethod()
    {
        SetCellImageColor(Right);
        // IsButtonSelected is left true and the cell keeps its smaller scale, as CellUnSelected is
        // not called for a found word.
        buttonRef.Enabled = false;
    }

    public void WrongAnswerCellMethod()
    {
        SetCellImageColor(Wrong);
        // Until the wait is over the cell still counts as selected, so a new drag passes over it.
        // WhileAlive ties the wait to this cell, which a new grid may destroy first.
        Wait.Milliseconds(WrongMilliseconds).WhileAlive(this).Then(CellUnSelected);
    }

    public void CellSelectedDown()
    {
        SetCellStatus(0.8f, TweenSeconds, Picked, Ease.OutSine);
        IsButtonSelected = true;
    }

    public void CellUnSelected()
    {
        SetCellStatus(1, TweenSeconds, Color.White, Ease.InSine);
        IsButtonSelected = false;
    }

    public void SetCellStatus(float scale, float seconds, Color color, Ease ease)
    {
        // A quick change of state could otherwise leave two tweens working on the same scale. The
        // colour needs no such care, as it is set at once.
        Tween.Kill(GameObject);
        GameObject.TweenScale(scale, seconds, ease);
        SetCellImageColor(color);
    }

    public void SetCellImageColor(Color color) => imageRef.Color = color;

    public void DeactivateCell()
    {
        // The cell stays in the generator's list, so the places of the letters after it do not
        // shift. Nothing here switches it on again, so a gap stays a gap.
        buttonRef.Enabled = false;
        imageRef.GameObject.SetActive(false);
    }
}
