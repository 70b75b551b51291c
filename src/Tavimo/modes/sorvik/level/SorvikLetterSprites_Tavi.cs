using Sorvik_Tavi;

namespace Tavimo;

/// <summary>The pictures of the letters, by letter number.</summary>
public sealed class SorvikLetterSprites_Tavi : Component
{
    private const string Folder = SorvikConstantVariables.LettersFolder + "/";

    /// <summary>Slot 0 is empty when the numbering starts at 1.</summary>
    private readonly List<Sprite?> letterSprites = [];

    public static SorvikLetterSprites_Tavi sorvikLetterSpriteInstance { get; private set; } = null!;

    /// <summary>Called once at the start. The pictures are drawn from the font.</summary>
    public static void Register() =>
        Resources.ProvideSprites(Folder, name =>
        {
            var letters = SorvikLanguageClass.Load(SelectedLanguageEnum.English).Letters.Split(',');
            return int.TryParse(name, out var number) && letters.ElementAtOrDefault(number - 1) is { } letter
                ? TextSprite.Create(letter, new Vector2(128), Color.White, fontSize: 100, name: name)
                : null;
        });

    public void LoadLetterSprites(out List<Sprite?> sprites)
    {
        sprites = letterSprites;
        if (letterSprites.Count > 0)
        {
            return;
        }

        letterSprites.Add(Resources.LoadSprite(Folder + 0));
        while (Resources.LoadSprite(Folder + letterSprites.Count) is { } next)
        {
            letterSprites.Add(next);
        }

        Log.Info($"letter:{letterSprites.OfType<Sprite>().Count()}");
        if (letterSprites is [null])
        {
            Log.Error("No 1.png or 0.png char found, unable to start loading");
        }
    }

    /// <summary>The first letter stands in for a number that has no picture.</summary>
    public Sprite? GetSprite(int index) => letterSprites[index >= 0 && index < letterSprites.Count ? index : 1];

    protected override void OnWake() => sorvikLetterSpriteInstance = this;
}
