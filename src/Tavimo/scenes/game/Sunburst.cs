/*
 * Draws a wheel of twelve white rays, which Build tints and sorts for its caller. Switching the
 * object on starts a fade and an endless turn, and switching it off kills both through the id they
 * share.
 */
using SkiaSharp;

namespace Tavimo.Scenes;

/// <summary>Soft rays that fade in and turn slowly for as long as they show.</summary>
public sealed class Sunburst : Component
{
    private const int RayCount = 12;
    private const float Radius = 200;

    /// <summary>
    /// One picture serves all sunbursts. It is painted white so that the tint alone decides the
    /// colour.
    /// </summary>
    private static readonly Sprite Rays = new("Sunburst", new Vector2(2 * Radius), Paint);

    public static GameObject Build(string name, int order, Color color) =>
        Kit.WorldSprite(name, Rays, order).Tinted(color).With(new Sunburst());

    protected override void OnEnable()
    {
        // Alpha goes back to 0 at each start, so the rays fade in again whenever they are shown.
        var view = GameObject.Get<SpriteView>();
        view.Alpha = 0;
        view.TweenAlpha(1, 0.3f).WithId(this);
        // Twelve equal rays look the same after 360 / 12 = 30 degrees, so the jump back from -30
        // to 0 at each loop is not seen. Both the angle and the linear ease are needed for that.
        Tween.Value(GameObject, 0, -360f / RayCount, 2, Ease.Linear, angle => GameObject.LocalAngle = angle)
            .Loop(Tween.Forever).WithId(this);
    }

    /// <summary>
    /// The turn never ends by itself, so without this a second one would start at the next showing.
    /// </summary>
    protected override void OnDisable() => Tween.Kill(this);

    private static void Paint(SKCanvas canvas)
    {
        // The rays are strongest up to 15% of the radius, weaken to 110 at 55% and vanish at the
        // edge, so no rim shows.
        SKColor[] fade = [SKColors.White.WithAlpha(235), SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Radius, Radius), Radius, fade, [0.15f, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        for (var ray = 0; ray < RayCount; ray++)
        {
            // A ray starts every 30 degrees and is 15 wide, leaving equal gaps. The true argument
            // joins the arc to the centre and makes it a wedge.
            canvas.DrawArc(SKRect.Create(2 * Radius, 2 * Radius), ray * 360f / RayCount, 180f / RayCount, true, paint);
        }

        // With a shader set, only the alpha of this colour has an effect: the disc repeats the
        // same gradient, fainter, and fills the gaps with a soft glow.
        paint.Color = SKColors.White.WithAlpha(150);
        canvas.DrawCircle(Radius, Radius, Radius, paint);
    }
}
