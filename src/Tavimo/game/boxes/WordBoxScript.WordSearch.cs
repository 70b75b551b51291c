using System.Globalization;
using Sorvik_Tavi;

namespace Tavimo;

// The word search's row: every word of the grid in a frame of its own colour, with its first letter shown.
public sealed partial class WordBoxScript
{
    private const float RegroupSeconds = 0.25f;

    /// <summary>One for each word of a grid; more words than colours start over.</summary>
    public required Color[] m_BorderColors;

    /// <summary>Pixels of the boxes' own pictures added between neighbouring boxes; the word search tightens them.</summary>
    public float m_Spacing { get; set; }

    public void AddTextToLetterBox(WordCharStruct[] words) =>
        ShowFirstLetters(words, SorvikGrid_Tavi.sorvikGridInstance.m_CurrentLanaguageLetters);

    public void ShowFirstLetters(WordCharStruct[] words, string[] alphabet)
    {
        foreach (var word in words.Where(word => word.startingCharIndex < currentLetterBoxActive.Count))
        {
            var letter = alphabet[int.Parse(word.startingChar, CultureInfo.InvariantCulture) - 1];
            TextWriter.AddTextToLetterBoxUsingIndex(currentLetterBoxActive, word.startingCharIndex, letter);
            var box = currentLetterBoxActive[word.startingCharIndex].Get<LetterBoxScript>();
            box.m_IsThisBoxShowcasingHintLetter = true;
        }

        GroupTheWordBoxes(words);
    }

    private void GroupTheWordBoxes(WordCharStruct[] words)
    {
        foreach (var (number, word) in words.Index())
        {
            foreach (var box in currentLetterBoxActive.Take(word.startingCharIndex..(word.endCharIndex + 1)))
            {
                box.Get<LetterBoxScript>().EnableAndSetLetterBoxBorder(m_BorderColors[number % m_BorderColors.Length]);
            }
        }

        var (places, fit) = PlacesFor([.. words.Select(word => word.endCharIndex - word.startingCharIndex + 1)]);
        foreach (var (box, place) in currentLetterBoxActive.Zip(places))
        {
            box.TweenLocalPosition(place, RegroupSeconds);
            box.Get<LetterBoxScript>().AnimateTheLetterBox(boxScaleEndValue * fit, null, RegroupSeconds, Ease.OutQuad);
        }
    }

    /// <summary>Where the boxes of these words stand, and the scale at which they all fit the row.</summary>
    private (Vector3[] Places, float Fit) PlacesFor(int[] wordLengths)
    {
        // Two rows of this size take little more height than one of the circle's.
        const float LargestForTwoRows = 0.68f;
        var pixelsPerUnit = lettersObjList[0].Get<SpriteView>().Sprite?.PixelsPerUnit ?? Sprite.DefaultPixelsPerUnit;
        var step = RowWidth / SlotsInARow + m_Spacing / pixelsPerUnit;
        var (places, width) = BoxRows.Arrange(wordLengths);
        var largest = places.Any(place => place.Y != 0) ? LargestForTwoRows : 1;
        var fit = Math.Min(largest, (SlotsInARow + 2) / width);
        var direction = new Vector2(TavimoLanguageScript.IsArabicActive ? -1 : 1, 1);
        return ([.. places.Select(place => (place * direction * step * fit).WithZ())], fit);
    }
}
