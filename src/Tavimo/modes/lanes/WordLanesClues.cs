namespace Tavimo;

/// <summary>
/// The row above a lanes grid that gives each word's first letter and length, and the word once found.
/// </summary>
public sealed class WordLanesClues : Component
{
    /// <summary>Builds the boxes of the word with this place in the list; they hold a label for each letter.</summary>
    public required Func<int, int, GameObject> BuildWord;

    /// <summary>A longer row is scaled down to this.</summary>
    public required float WidestRow;

    private readonly List<(string Word, GameObject Boxes)> _open = [];

    public void Show(IEnumerable<string> words)
    {
        GameObject.DestroyChildren();
        _open.Clear();
        foreach (var word in words)
        {
            GameObject.Child(BuildWord(_open.Count, word.Length), out var boxes);
            Write(boxes, word[..1]);
            _open.Add((word, boxes));
        }

        GameObject.Get<RowLayout>().Arrange();
        GameObject.Scaled(Math.Min(1, WidestRow / GameObject.Rect.Size.X));
    }

    public void Reveal(string word)
    {
        var clue = _open.Find(clue => clue.Word == word);
        _open.Remove(clue);
        Write(clue.Boxes, word);
        clue.Boxes.PunchScale(new Vector3(0.15f), 0.4f);
    }

    private static void Write(GameObject boxes, string letters)
    {
        foreach (var (label, letter) in boxes.AllInChildren<TextMesh>().Zip(letters))
        {
            label.Text = letter.ToString();
        }
    }
}
