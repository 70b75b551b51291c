namespace Tavimo;

/// <summary>Looks of a sprite.</summary>
public static class BrickleSpriteExtensions
{
    /// <summary>Keeps the sprite's colour and sets its opacity.</summary>
    public static void SetAlpha(this SpriteView renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}
