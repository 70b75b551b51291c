namespace Tavimo;

/// <summary>The word search's colours and resource paths.</summary>
public static class SorvikConstantVariables
{
    public const string LettersFolder = "Char_PNGs_Languages/CHARACTER_SET_ENGLISH";

    public static readonly Color[] LineColors =
        [new(1, 0.721f, 0.51f), new(0.19f, 0.83f, 0.894f), new(1, 0.517f, 0.517f), new(0.98f, 0.4f, 0.58f)];

    public static readonly Color NotLineCharColor = new(0.19f, 0.35f, 0.54f);

    /// <summary>The letters on the line that is being drawn.</summary>
    public static readonly Color LineCharColor = Color.White;
}
