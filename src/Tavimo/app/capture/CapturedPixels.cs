using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavimo;

/// <summary>A captured picture as straight red, green, blue and alpha floats, from the top row down.</summary>
public sealed class CapturedPixels
{
    private CapturedPixels(int width, int height, float[] rgba) => (Width, Height, Rgba) = (width, height, rgba);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four values a pixel, each from 0 to 1; the colours are not multiplied by the alpha.</summary>
    public float[] Rgba { get; }

    public static CapturedPixels Of(SKBitmap picture)
    {
        var rgba = new float[picture.Width * picture.Height * 4];
        var straight = new SKImageInfo(
            picture.Width, picture.Height, SKColorType.RgbaF32, SKAlphaType.Unpremul, picture.ColorSpace);
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixels = picture.PeekPixels();
            pixels.ReadPixels(straight, pinned.AddrOfPinnedObject(), straight.RowBytes, 0, 0);
        }
        finally
        {
            pinned.Free();
        }

        return new CapturedPixels(picture.Width, picture.Height, rgba);
    }

    /// <summary>
    /// Finds what was drawn, and how opaque it is, from one drawing on opaque black and one on opaque white: a
    /// channel's difference between the two grounds is one less its opacity.
    /// </summary>
    public static CapturedPixels FromGrounds(CapturedPixels onBlack, CapturedPixels onWhite)
    {
        var rgba = new float[onBlack.Rgba.Length];
        for (var pixel = 0; pixel < rgba.Length; pixel += 4)
        {
            var alpha = 0f;
            for (var channel = pixel; channel < pixel + 3; channel++)
            {
                var black = onBlack.Rgba[channel];
                var d = black + 1 - onWhite.Rgba[channel];
                rgba[channel] = d > 0 ? Math.Clamp(black / d, 0, 1) : 0;
                alpha += d / 3;
            }

            rgba[pixel + 3] = Math.Clamp(alpha, 0, 1);
        }

        return new CapturedPixels(onBlack.Width, onBlack.Height, rgba);
    }

    /// <summary>Encodes linear colours for the eye, as screens and most picture files hold them.</summary>
    public void LinearToGamma() => EachColour(value =>
        value <= 0.0031308f ? value * 12.92f : (1.055f * MathF.Pow(value, 1 / 2.4f)) - 0.055f);

    /// <summary>Decodes colours into linear light, as EXR files hold them.</summary>
    public void GammaToLinear() => EachColour(value =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f));

    /// <summary>The picture in straight 8-bit colours, for the formats that hold no more.</summary>
    public SKBitmap ToBytes()
    {
        var picture = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var bytes = new byte[Rgba.Length];
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)MathF.Round(Math.Clamp(Rgba[i], 0, 1) * 255);
        }

        Marshal.Copy(bytes, 0, picture.GetPixels(), bytes.Length);
        return picture;
    }

    private void EachColour(Func<float, float> change)
    {
        for (var i = 0; i < Rgba.Length; i++)
        {
            if (i % 4 != 3)
            {
                Rgba[i] = change(Math.Max(Rgba[i], 0));
            }
        }
    }
}
