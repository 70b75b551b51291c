namespace Tavimo;

/// <summary>
/// Gives a label one child object for each character that is not white space, in the order of the text, each at
/// the middle of its character.
/// </summary>
public static class LetterObjects
{
    /// <summary>Children that draw their own letter, while the label itself stops drawing it.</summary>
    public static List<GameObject> Letters(TextMesh label)
    {
        var letters = Places(label, (character, centre) =>
        {
            var letter = Place(label, character, centre).With(new UiText
            {
                Text = character.Character.ToString(),
                Font = label.Font,
                FontSize = label.FittedFontSize,
                AutoSize = false,
                Wrap = false,
                Color = label.Color,
            }, out var text);

            // The letter's own ink, not its line, goes on the character's middle.
            var ink = text.Characters.Count > 0 ? text.Characters[0].Center : Vector2.Zero;
            letter.Rect.AnchoredPosition -= ink;
            return letter;
        });
        for (var i = 0; i < label.Characters.Count; i++)
        {
            label.SetCharacterAlpha(i, 0);
        }

        return letters;
    }

    /// <summary>Children that show nothing and only mark where each letter stands.</summary>
    public static List<GameObject> Markers(TextMesh label) =>
        Places(label, (character, centre) => Place(label, character, centre));

    private static List<GameObject> Places(TextMesh label, Func<TextCharacter, Vector2, GameObject> make)
    {
        label.GameObject.DestroyChildren();
        List<GameObject> made = [];
        foreach (var character in label.Characters.TakeWhile(character => character.Character != '\0'))
        {
            if (character.IsVisible)
            {
                made.Add(make(character, character.Center));
            }
        }

        return made;
    }

    private static GameObject Place(TextMesh label, TextCharacter character, Vector2 centre)
    {
        var size = Vector2.Max(character.Size, new Vector2(1)) + new Vector2(label.FittedFontSize);
        var letter = new GameObject($"Letter {character.Character}").Sized(size.X, size.Y);
        label.GameObject.Child(letter);
        letter.Rect.AnchoredPosition = centre;
        return letter;
    }
}
