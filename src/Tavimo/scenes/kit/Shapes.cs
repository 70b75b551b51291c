using SkiaSharp;

namespace Tavimo.Scenes;

/// <summary>The house style's plain shapes as sprites, measured in logical pixels. Equal shapes are one sprite.</summary>
public static class Shapes
{
    private static readonly Dictionary<object, Sprite> Made = [];

    /// <summary>The backdrop of the menus, from morning blue down to warm sand.</summary>
    public static Sprite Sky { get; } = new("Sky", new Vector2(100), canvas =>
    {
        SKColor[] colors = [Theme.Sky.ToSkia(), SKColor.Parse("#e3f3ee"), SKColor.Parse("#ffe4c4")];
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 100), colors, [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    });

    /// <summary>
    /// A rounded rectangle raised on a lip. The picture is taller than the face by the lip above and below,
    /// so that the face is centred on its object.
    /// </summary>
    public static Sprite Slab(float width, float height, float radius, Color face, float lip = 10) =>
        Once((width, height, radius, face, lip), new Vector2(width, height + 2 * lip), default, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Theme.LipOf(face).ToSkia() };
            if (lip > 0)
            {
                canvas.DrawRoundRect(0, 2 * lip, width, height, radius, radius, paint);
            }

            paint.Color = face.ToSkia();
            canvas.DrawRoundRect(0, lip, width, height, radius, radius, paint);
        });

    public static Sprite Disc(float diameter, Color face, float lip = 0) => Slab(diameter, diameter, diameter / 2, face, lip);

    /// <summary>A white rounded rectangle to tint, sliced to any size. With a stroke, only its outline.</summary>
    public static Sprite Rounded(float radius, float stroke = 0)
    {
        var side = 2 * radius + 8;
        return Once((radius, stroke), new Vector2(side), new Edges(radius + 2), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = stroke > 0, StrokeWidth = stroke };
            var inset = stroke / 2;
            canvas.DrawRoundRect(inset, inset, side - stroke, side - stroke, radius - inset, radius - inset, paint);
        });
    }

    /// <summary>An on-off switch with its knob at one end.</summary>
    public static Sprite Switch(bool on) => Once(on, new Vector2(150, 84), default, canvas =>
    {
        var track = on ? Theme.Teal : Theme.Grey;
        using var paint = new SKPaint { IsAntialias = true, Color = track.ToSkia() };
        canvas.DrawRoundRect(0, 0, 150, 84, 42, 42, paint);
        paint.Color = Theme.LipOf(track).ToSkia();
        canvas.DrawCircle(on ? 108 : 42, 45, 32, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(on ? 108 : 42, 40, 32, paint);
    });

    private static Sprite Once(object key, Vector2 size, Edges border, Action<SKCanvas> paint)
    {
        if (!Made.TryGetValue(key, out var sprite))
        {
            Made[key] = sprite = new Sprite("Shape", size, paint) { Border = border, PixelsPerUnit = Theme.PixelsPerUnit };
        }

        return sprite;
    }
}
