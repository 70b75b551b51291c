namespace Tavimo.Engine;

/// <summary>Shows a sprite in the world, centred on its object.</summary>
public sealed class SpriteView : Visual
{
    private Vector2? _size;

    public Sprite? Sprite { get; set => SetVisible(ref field, value); }

    /// <summary>In local units: the sprite's own size until it is set. A sprite with a border is sliced to it.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => SetVisible(ref _size, value);
    }

    public override Box LocalBounds => Box.Around(Vector2.Zero, Size);

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not null)
        {
            SpritePainter.DrawSliced(context, Sprite, LocalBounds, 1 / Sprite.PixelsPerUnit);
        }
    }
}
