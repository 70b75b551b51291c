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

    /// <summary>
    /// The text's own shape, accents and outline included, drawn <paramref name="height"/> pixels tall less
    /// <paramref name="margin"/> above and below, and centred: a picture that the text fills, as drawn letter art
    /// does, rather than one that leaves the room of a whole line around it. The picture is square unless the text is
    /// wider than it is tall, when it widens to keep that height and the same margin at the sides.
    /// </summary>
    public static Sprite Filling(
        string text, float height, Color color, float margin, TextOutline outline = default, string? name = null)
    {
        var format = new TextFormat { FontSize = height, Wrap = false };
        Vector2 ink;
        using (var measured = new TextLayout(text, format, Vector2.Zero))
        {
            ink = InkOf(measured, outline).Size;
        }

        float width = ink.Y > 0 ? Math.Max(height, (ink.X * (height - (2 * margin)) / ink.Y) + (2 * margin)) : height;
        var size = new Vector2(width, height);
        return new(name ?? text, size, canvas =>
        {
            using var layout = new TextLayout(text, format, Vector2.Zero);
            var (extent, middle) = InkOf(layout, outline);
            if (extent.Y <= 0)
            {
                return;
            }

            var room = size - new Vector2(2 * margin);
            float scale = Math.Min(room.X / extent.X, room.Y / extent.Y);
            int saved = canvas.Save();
            canvas.Translate(size.X / 2, size.Y / 2);
            canvas.Scale(scale);
            canvas.Translate(-middle.X, middle.Y);
            layout.Draw(canvas, new TextPaint(color.ToSkia(), outline));
            canvas.RestoreToCount(saved);
        });
    }

    // The box around every visible character and the outline's reach beyond it, and its middle (y up).
    private static (Vector2 Size, Vector2 Middle) InkOf(TextLayout layout, TextOutline outline)
    {
        var inked = layout.Characters.Where(character => character.IsVisible).ToList();
        if (inked.Count == 0)
        {
            return default;
        }

        var reach = new Vector2(outline.Width * layout.FontSize);
        var low = inked.Aggregate(inked[0].BottomLeft, (least, next) => Vector2.Min(least, next.BottomLeft));
        var high = inked.Aggregate(inked[0].TopRight, (most, next) => Vector2.Max(most, next.TopRight));
        return (high - low + (2 * reach), (low + high) / 2);
    }
}
