/*
 * Paints a name as one sprite, a row of letter tiles. The sprite's callback walks the letters,
 * shifts and tilts the canvas for each, and stacks backing, face, shadow and letter around the
 * tile's middle.
 */
using SkiaSharp;

namespace Tavimo.Scenes;

/// <summary>A game's name spelled in tumbling letter tiles.</summary>
public static class Logo
{
    private const float Tile = 150;
    private const float Pitch = 156;
    private const float Margin = 24;

    /// <summary>
    /// Static initialisers run in textual order, so both arrays must stay above the Tavimo
    /// property, whose painting reads them.
    /// </summary>
    private static readonly Color[] Faces = [Theme.Coral, Theme.Amber, Theme.Teal, Theme.Blue, Theme.Pink, Theme.Amber];
    private static readonly float[] Tilts = [-7, 4, -3, 5, -5, 7];

    public static Sprite Tavimo { get; } = Of("TAVIMO");

    public static Sprite Of(string name)
    {
        // Six letters give 156 * 6 + 2 * 24 = 984 pixels.
        var size = new Vector2(Pitch * name.Length + 2 * Margin, 230);
        return new Sprite(name, size, canvas =>
        {
            for (var i = 0; i < name.Length; i++)
            {
                var (face, tilt) = (Faces[i % Faces.Length], Tilts[i % Tilts.Length]);
                var letter = name[i].ToString();
                canvas.Save();
                canvas.Translate(Margin + Pitch * (i + 0.5f), size.Y / 2 + (i % 2 == 0 ? 8 : -12));
                canvas.RotateDegrees(tilt);
                PaintCentred(canvas, Shapes.Slab(Tile + 16, Tile + 28, 46, Theme.Cream, lip: 8), down: 6);
                PaintCentred(canvas, Shapes.Slab(Tile, Tile, 38, face, lip: 12), down: 0);
                // The darker letter goes first and 6 lower, so that it shows beneath the white one
                // as a shadow.
                PaintCentred(canvas, LetterIn(letter, Theme.LipOf(face)), down: 6);
                PaintCentred(canvas, LetterIn(letter, Color.White), down: 0);
                canvas.Restore();
            }
        })
        {
            PixelsPerUnit = Theme.PixelsPerUnit,
        };
    }

    private static Sprite LetterIn(string letter, Color color) =>
        TextSprite.Create(letter, new Vector2(Tile), color, new TextOutline(color, 0.02f), fontSize: 116);

    /// <summary>
    /// Puts the sprite's middle at the canvas origin, moved down by the given amount.
    /// </summary>
    private static void PaintCentred(SKCanvas canvas, Sprite sprite, float down)
    {
        canvas.Save();
        canvas.Translate(-sprite.Size.X / 2, down - sprite.Size.Y / 2);
        sprite.Paint(canvas);
        canvas.Restore();
    }
}
