namespace Tavimo;

/// <summary>The sizes of sprites, in world units.</summary>
public static class TVMSpriteScript
{
    /// <summary>The width of the object's picture itself, whatever the object's scale.</summary>
    public static float GetSprite_X_BoundSize(GameObject node) =>
        node.Get<SpriteView>().Sprite?.WorldSize.X ?? throw new InvalidOperationException($"{node} shows no sprite.");

    public static Vector2 GetSpriteBoundSize(Sprite sprite) => sprite.WorldSize;

    /// <summary>The size as drawn: scaled, sliced and turned.</summary>
    public static Vector2 GetSpriteRendererBoundSize(SpriteView view) => view.Bounds.Size;

    public static SpriteView GetGameObjectSpriteRenderer(GameObject node) => node.Get<SpriteView>();

    public static void SetSpriteWidthAndHeight(SpriteView view, Vector2 size) => view.Size = size;
}
