namespace Tavimo;

/// <summary>A family of sprites, looked up by name: the pictures of one resource folder.</summary>
public sealed record SpriteAtlas(string Folder)
{
    public Sprite? GetSprite(string name) => Resources.LoadSprite($"{Folder}/{name}");
}
