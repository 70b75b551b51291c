namespace Tavimo.Engine;

/// <summary>Pictures of letters, digits and captions, drawn from the fonts when they are first shown.</summary>
public static class TextSprite
{
    /// <summary>
    /// The text centred in a picture of <paramref name="size"/> pixels, as large as fits unless a font size is given.
    /// The sprite is named after its text by default. Keep it for reuse: each sprite is rasterised on its own.
    /// </summary>
    public static Sprite Create(
        string text,
        Vector2 size,
        Color color,
        TextOutline outline = default,
        float? fontSize = null,
        string? name = null) =>
        new(name ?? text, size, canvas =>
        {
            var format = new TextFormat { FontSize = fontSize ?? size.Y, AutoSize = true };

            // The outline reaches beyond the letters, and the picture's edge would cut it off.
            using var bare = new TextLayout(text, format, size);
            using var layout = bare.InBox(size - new Vector2(2 * outline.Width * bare.FontSize));
            int saved = canvas.Save();
            canvas.Translate(size.X / 2, size.Y / 2);
            layout.Draw(canvas, new TextPaint(color.ToSkia(), outline));
            canvas.RestoreToCount(saved);
        });
}
