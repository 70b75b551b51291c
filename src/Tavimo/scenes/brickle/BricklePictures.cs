/*
 * Draws the sprites of the letter game in code, so they need no image files. The tiles and the
 * word frame are made once, when the class is first used, and then shared by all who read them.
 * Captions depend on the language, so Register ties a resource folder per language to Caption, and
 * has to run before a caption is loaded from there.
 */
using Brickle.Core.UI;
using SkiaSharp;

namespace Tavimo.Scenes;

/// <summary>The stacked letters' drawn pictures: blocks, slots, frames and captions.</summary>
public static class BricklePictures
{
    private const float Side = Theme.PixelsPerUnit;

    public static readonly Color Wood = Color.Hex("#e3b283");

    public static Sprite Block { get; } = Tile(Theme.Cream, Color.Hex("#e6cfa3"));

    public static Sprite SelectedBlock { get; } = Tile(Color.Hex("#ffc766"), Color.Hex("#f59e1f"));

    public static Sprite HintedBlock { get; } = Tile(Color.Hex("#b5ecdf"), Theme.Teal);

    public static Sprite EmptySlot { get; } = Tile(Color.Hex("#e9dabb"), lip: null);

    public static Sprite FilledSlot { get; } = Tile(Color.Hex("#ffdc9e"), lip: null);

    /// <summary>
    /// The stroke is centred on its path, so a width of 4 on a rectangle inset by 2 just fills the
    /// 48 pixels. The outer corner radius is 18, which stays inside the border of 20, so corners
    /// keep their shape when the frame is stretched.
    /// </summary>
    public static Sprite WordFrame { get; } = new("WordFrame", new Vector2(48), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        paint.Color = Theme.Teal.ToSkia();
        canvas.DrawRoundRect(2, 2, 44, 44, 16, 16, paint);
    })
    { Border = new Edges(20) };

    public static void Register()
    {
        // A free offer lies over the whole game screen, but under its pop-ups.
        SortingLayers.Merge(BrickleGameView_Tavi.OfferSortingLayer, SortingLayers.Default);
        foreach (var language in Enum.GetValues<SelectedLanguageEnum>())
        {
            // Each pass has its own language variable, so every folder's callback keeps the right
            // one.
            var folder = $"{Brickle_GameSceneLanguageSettingScript_Tavi.folderName}/{language}";
            Resources.ProvideSprites(folder, name => Caption(language, name));
        }
    }

    private static Sprite? Caption(SelectedLanguageEnum language, string name)
    {
        var texts = LanguageResources.Texts(language);
        // The level text is formatted with an empty number and trimmed: a pattern like "Level {0}"
        // would give "Level". Names other than these two give null.
        return name switch
        {
            Brickle_GameSceneLanguageSettingScript_Tavi.lvlTxtImagePath => TextSprite.Create(
                string.Format(texts["LEVEL TXT"], "").Trim(), new Vector2(130, 60), Color.White, fontSize: 44),
            Brickle_GameSceneLanguageSettingScript_Tavi.dailyStreak => TextSprite.Create(
                texts["STACKS_DAILY_TXT"], new Vector2(352, 85), Color.White, fontSize: 40),
            _ => null,
        };
    }

    // One world unit square, with a margin that makes the gap between two neighbours.
    private static Sprite Tile(Color face, Color? lip) => new("Tile", new Vector2(Side), canvas =>
    {
        const float margin = 6, radius = 36;
        using var paint = new SKPaint { IsAntialias = true, Color = (lip ?? face).ToSkia() };
        canvas.DrawRoundRect(margin, margin, Side - 2 * margin, Side - 2 * margin, radius, radius, paint);
        paint.Color = face.ToSkia();
        // The face is 16 pixels shorter than the shape under it, which leaves the lip showing at
        // the bottom. With a null lip both have one colour and the tile looks flat.
        canvas.DrawRoundRect(margin, margin, Side - 2 * margin, Side - 2 * margin - 16, radius, radius, paint);
    })
    { PixelsPerUnit = Side };
}
