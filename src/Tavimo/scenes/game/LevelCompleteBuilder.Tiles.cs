/*
 * Makes the honeycomb of room tiles for the level-complete screen. The parent starts switched off,
 * and its script gets the tile as a method to call, not as finished objects, so each call yields a
 * fresh tile with its own parts. The stickers, in contrast, are all listed at once from their
 * folder. A tile stacks two rims, a canvas of pictures and a canvas of marks by their sorting
 * orders.
 */
namespace Tavimo.Scenes;

// The room tiles. Inside a tile everything has the measures of a room at scale 1.
public static partial class LevelCompleteBuilder
{
    /// <summary>
    /// Multiplies with the parent's scale: 0.64 * 0.504 is about 0.32 in portrait, and 0.64 * 0.787
    /// about 0.50 in landscape.
    /// </summary>
    private const float TileScale = 0.64f;

    /// <summary>The pictures of the level-complete screen.</summary>
    private static readonly SpriteAtlas Art = new("Art/LevelComplete");

    /// <summary>Chosen so that the honeycomb's rows interlock with even gaps.</summary>
    private static readonly Vector2 TileSpacing = new(10.88f, 9.82f);

    // The scale brings the middle column over the middle of the gravel.
    private static GameObject Tiles(GameObject paradeGround) =>
        new GameObject("RoomTiles").Inactive()
            .At(Theme.Pick(-1.28f, -2), Theme.Pick(2.43f, 4.25f)).Scaled(Theme.Pick(0.504f, 0.787f))
            .With(new LC_RoomProgressionScript
            {
                m_RoomPrefabRef = Tile,
                m_RoomStickersSpritesList = [.. Resources.List(RoomStrickersClass.Folder).Select(Sticker)],
                spriteBounds = TileSpacing,
                ParadeGround = paradeGround,
            });

    private static RoomStrickersClass Sticker(string path)
    {
        // Only the name changes for damaged rooms, for example "Hall" to "Hall_Damage"; the
        // picture still comes from the plain path. The choice is fixed when the list is built.
        var damaged = TavimoVariables.CurrentSelectedRoomsType == RoomsTypesEnum.DamagedRooms;
        return new RoomStrickersClass(Path.GetFileName(path) + (damaged ? "_Damage" : ""), Kit.Art(path));
    }

    /// <summary>
    /// Within a canvas later children cover earlier ones, so the sticker must stay last and the
    /// fill above the mist.
    /// </summary>
    private static GameObject Tile() =>
        Kit.WorldSprite("Tile", null, TileOrder + 1).Scaled(TileScale).With(FromArt("GoldRim"))
            .Child(Kit.WorldSprite("Rim", null, TileOrder).With(FromArt("Rim")))
            .Child(TileLayer("Back", TileOrder + 2)
                .Child(Kit.Picture("Locked", Kit.Art("Art/LevelComplete/LockedRoom")))
                .Child(Kit.Picture("Shell", null), out var shell)
                .Child(Kit.Picture("Overlay", Kit.Art("Art/LevelComplete/Mist")), out var overlay)
                .Child(Kit.Picture("Fill", null).Set<Image>(i => i.FillMode = FillMode.BottomToTop), out var fill)
                .Child(Kit.Picture("Sticker", null).Sized(860, 800), out var sticker))
            .Child(TileLayer("Marks", MarksOrder)
                .Child(Kit.Picture("Plate", Shapes.Slab(380, 170, 85, Theme.Blue, lip: 18)).At(0, -300)
                    .Child(Kit.Label("Share", "", 120, 320, 150).Embossed(Theme.Blue), out var share))
                .Child(Kit.Picture("Tick", Shapes.Disc(150, Theme.Teal, lip: 14)).At(0, -320).With(new SpringIn())
                    .Child(Kit.Icon("Icon", "Icons/Check", 104)), out var tick))
            .With(new LC_RoomScript
            {
                Shell = shell.Get<Image>(),
                m_OpacityLayerObj = overlay,
                m_MaskGameObj = fill,
                m_FinalLayerObj = sticker,
                m_ProgressionText = share.Get<TextMesh>(),
                Tick = tick,
            });

    /// <summary>
    /// Each call makes a new component, but all of them share the one atlas.
    /// </summary>
    private static TVMSpriteAtlasClass FromArt(string name) =>
        new TVMSpriteAtlasClass { m_SpriteAtlasRef = Art, m_SpriteName = name };

    /// <summary>
    /// Shrinks the canvas so that one of its pixels is as large as a sprite's, which lets 860 by
    /// 800 match the tile's own measures.
    /// </summary>
    private static GameObject TileLayer(string name, int order) =>
        Kit.WorldCanvas(name, 860, 800, order).Scaled(1 / Sprite.DefaultPixelsPerUnit);
}
