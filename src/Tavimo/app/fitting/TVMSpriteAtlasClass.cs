namespace Tavimo;

/// <summary>Gives its object a sprite out of an atlas, or none if the atlas lacks it.</summary>
public sealed class TVMSpriteAtlasClass : Component
{
    public required SpriteAtlas m_SpriteAtlasRef { get; init; }

    public required string m_SpriteName { get; init; }

    protected override void OnFirstFrame() =>
        GameObject.Get<SpriteView>().Sprite = m_SpriteAtlasRef.GetSprite(m_SpriteName);
}
